namespace Swerve.Tools;

public sealed partial class Playtest
{
    /// <summary>Serves this launch's videos from a script instead of the trailer. At least one frame must have run.</summary>
    public ScriptedAds ScriptAds(AdScript script = AdScript.Pays)
    {
        var ads = new ScriptedAds { Script = script };
        Example.instance.Provider = ads;
        return ads;
    }

    /// <summary>Sits through the video that has just been asked for.</summary>
    public Playtest WatchVideo() => Until(() => Example.instance.IsBusy, withinSeconds: 1).Until(() => !Example.instance.IsBusy);
}
