namespace Swerve.Game.Screens;

/// <summary>The card that stands for a reward of coins.</summary>
public sealed class UiCoinItem : Component
{
    public const string TemplateKey = "GoldCardItem";

    const int CoinsText = 9040000;
    const float CountSeconds = 0.8f;

    Label AmountLabel => Node.Get<Label>("StateNumber/Textvalue");

    Label Caption => Node.Get<Label>("StateName/Text");

    public void ShowCardInfo(int coinsNum)
    {
        Tween.KillAll(this);
        AmountLabel.Text = $"{coinsNum}";
        ShowParts(hasAmount: true, hasTag: false);
    }

    /// <summary>An amount under the caption with the given text id.</summary>
    public void ShowEndlessCardInfo(int coinsNum, int value)
    {
        ShowCardInfo(coinsNum);
        Caption.Text = UITools.Text(value);
    }

    /// <summary>Coins, without saying how many.</summary>
    public void ShowCardInfo() => ShowParts(hasAmount: false, hasTag: false);

    /// <summary>Coins, with the tag that promises plenty.</summary>
    public void ShowMoreCardInfo() => ShowParts(hasAmount: false, hasTag: true);

    /// <summary>Runs the amount up to a new one.</summary>
    public void CountUp(int from, int to, float delay = 0)
    {
        ShowCardInfo(from);
        var label = AmountLabel;
        Tween.Value(from, to, CountSeconds, value => label.Text = $"{MathF.Round(value)}").Delayed(delay).WithId(this).On(Node);
    }

    protected override void OnCreate() => Caption.Text = UITools.Text(CoinsText);

    void ShowParts(bool hasAmount, bool hasTag) => (Node["StateNumber"].IsActive, Node["TagsPart"].IsActive) = (hasAmount, hasTag);
}
