namespace Swerve.Content.Places;

/// <summary>The five places: what surrounds a race, and the road pieces that it runs over.</summary>
public static class Place
{
    /// <summary>Pieces that stand behind the start, for cameras that look back.</summary>
    const int ApproachPieces = 3;

    /// <summary>In the order of <see cref="LevelEnviorment"/>.</summary>
    static readonly Theme[] Themes = [new City(), new Desert(), new Snow(), new Sea(), new Air()];

    static readonly PerRun<DayTime> Hour = new();

    public static void Register(Catalog catalog)
    {
        foreach (var theme in Themes)
        {
            foreach (var piece in theme.Pieces)
                catalog.AddTemplate(piece.Type.ToString(), () => theme.At(Hour.Value).Build(piece));
        }
    }

    /// <summary>A place's road pieces; the last one is its landmark.</summary>
    public static IReadOnlyList<TrackType> Pieces(LevelEnviorment place) => [.. Themes[(int)place].Pieces.Select(piece => piece.Type)];

    /// <summary>The light, sky, horizon and weather of a scene. Road pieces spawned afterwards are lit for the same time of day.</summary>
    public static Node Dress(LevelEnviorment place, DayTime time)
    {
        Hour.Value = time;
        var theme = Themes[(int)place];
        var scenery = theme.At(time);
        var look = scenery.Look;
        if (App.Current.Options.IsDrawn)
            scenery.Warm();
        Materials.Lit.LightsOn = look.LampsOn;

        var sun = new Node("Sun").With(new Light { Color = look.Sun });
        sun.LocalRotation = Maths.Facing(-look.SunDirection);
        var approach = Enumerable.Range(0, ApproachPieces).Select(i => scenery.Build(theme.Pieces[i]).At(0, 0, 1 - Site.Length * (i + 2)));
        var root = new Node("Scenery", sun, scenery.BuildHorizon(), new Node("Approach", [.. approach]))
            .With(new LightmapConfig { Setting = look.Lighting }, new Keeper { Scenery = scenery });
        theme.AddWeather(root, look);
        return root;
    }

    /// <summary>Keeps a scenery in memory for as long as its scene lasts.</summary>
    sealed class Keeper : Component
    {
        public required Scenery Scenery { get; init; }
    }
}
