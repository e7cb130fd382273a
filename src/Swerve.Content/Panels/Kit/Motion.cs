namespace Swerve.Content.Panels;

/// <summary>The few ways in which screens move. Tracks shift the drawing only, so they never fight a layout or a dialog's code.</summary>
public static class Motion
{
    public const float EntrySeconds = 0.3f;

    /// <summary>Gives an object its clips.</summary>
    public static Node Plays(this Node node, params Clip[] clips) => node.With(new ClipPlayer(clips));

    /// <summary>Plays a clip whenever the object is switched on, also while the race stands still.</summary>
    public static Node PlaysWhenShown(this Node node, Clip clip) => node.With(new ClipPlayer(clip) { PlaysOnEnable = true, IsRealTime = true });

    /// <summary>A panel's entry: its top part comes down, its bottom part comes up and its middle pops. Name only the parts it has.</summary>
    public static Clip Entry(string name, string? top = null, string? middle = null, string? bottom = null)
    {
        var clip = new Clip(name, EntrySeconds);
        if (top is not null)
            clip.SlideIn(top, new Vector2(0, 160));
        if (middle is not null)
            clip.PopIn(middle);
        return bottom is null ? clip : clip.SlideIn(bottom, new Vector2(0, -220));
    }

    public static Clip FadeIn(this Clip clip, string path, float start = 0, float seconds = EntrySeconds / 2) => clip.Fade(path, new Curve((start, 0), (start + seconds, 1)));

    public static Clip FadeOut(this Clip clip, string path, float start = 0, float seconds = EntrySeconds / 2) => clip.Fade(path, new Curve((start, 1), (start + seconds, 0)));

    /// <summary>Fades in while arriving from an offset.</summary>
    public static Clip SlideIn(this Clip clip, string path, Vector2 from, float start = 0, float seconds = EntrySeconds) =>
        clip.FadeIn(path, start, seconds / 2).Shift(path, from, new Curve((start, 1), (start + seconds, 0)) { Ease = Ease.CubicOut });

    /// <summary>Fades in while growing, or shrinking, to its size with a little overshoot.</summary>
    public static Clip PopIn(this Clip clip, string path, float start = 0, float seconds = EntrySeconds, float from = 0.8f) =>
        clip.FadeIn(path, start, seconds / 2).Swell(path, new Curve((start, from), (start + seconds, 1)) { Ease = Ease.BackOut });

    /// <summary>Draws an object larger or smaller about its middle.</summary>
    public static Clip Swell(this Clip clip, string path, Curve scales) => clip.Track(path, (node, time) => node.GetOrAdd<Nudge>().Scale = scales.At(time));

    /// <summary>Plays a sound of the interface at a moment of the clip.</summary>
    public static Clip Sounding(this Clip clip, SoundClip sound, float time) => clip.Event(time, _ => UIAudio.Play(_ => sound));

    /// <summary>Breathes, to draw the eye.</summary>
    public static Node Pulsing(this Node node, float depth = 0.035f, float seconds = 1.1f) => node.With(new Sway { Swell = depth, Seconds = seconds });

    /// <summary>Floats to and fro.</summary>
    public static Node Bobbing(this Node node, float x, float y, float seconds = 1.2f) => node.With(new Sway { Reach = new Vector2(x, y), Seconds = seconds });

    /// <summary>A soft round light behind something precious.</summary>
    public static Node Glow(string name, Color color, float size) => Pic(name, Skins.Art("ui/glow"), size, size).Colored(color);

    /// <summary>Slowly turning rays behind a reward.</summary>
    public static Node Rays(string name, Color color, float size) => Pic(name, Skins.Art("ui/rays"), size, size).Colored(color).With(new Sway { DegreesPerSecond = 14 });

    /// <summary>Glints that twinkle all over the object's rectangle.</summary>
    public static Node Sparkles(string name, int count = 8, float size = 56)
    {
        var dice = new Dice(count);
        return Group(name, [.. Enumerable.Range(0, count).Select(index =>
            Pic("Glint", Skins.Art("ui/glint"), size, size).Scaled(dice.Range(0.4f, 0.8f))
                .CenterOn(new Vector2((index + dice.Value) / count, dice.Value))
                .With(new Sway { Swell = 1, Seconds = dice.Range(1.1f, 1.9f), Phase = dice.Value }))]);
    }
}
