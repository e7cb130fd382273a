namespace Swerve.Content.Panels;

// The counters of the garage's top bar, already in their places at the top right. A Wallet keeps them up to date.
public static partial class Kit
{
    const float CounterDrop = 52;
    const float CoinCounterWidth = 300;

    public static Node CoinPart() => Counter("CoinPart", "coin", CoinCounterWidth).Pin(Anchor.TopRight, -Theme.Margin + 12, -CounterDrop);

    /// <summary>The fuel, with the time to the next can hanging below it.</summary>
    public static Node OilPart() => Counter("OilPart", "fuel", 250).Pin(Anchor.TopRight, -Theme.Margin - CoinCounterWidth - 32, -CounterDrop).With(
        Plate("TimePart", Tone.Glass, 170, 44,
            Icon("Image", "clock", 32).Pin(Anchor.Left, 16),
            Heading("TextValue", 30).Colored(Theme.Gain).Fill(50, 0, 14, 0)).Pin(Anchor.Bottom, 14, -48));
}
