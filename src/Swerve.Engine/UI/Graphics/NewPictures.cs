namespace Swerve.Engine.UI;

/// <summary>The pictures that images have been given since the host last asked, so that it can prepare them before they are shown.</summary>
public static class NewPictures
{
    static readonly PerRun<List<Picture>> Given = new(() => []);

    /// <summary>Hands over the pictures given since the last call, oldest first.</summary>
    public static Picture[] Take()
    {
        var given = Given.Value;
        if (given is [])
            return [];
        Picture[] taken = [.. given];
        given.Clear();
        return taken;
    }

    // Only a run that is drawn is ever asked, and an image may be built before any run.
    internal static void Note(Picture picture)
    {
        if (App.IsOnThisThread && App.Current.Options.IsDrawn)
            Given.Value.Add(picture);
    }
}
