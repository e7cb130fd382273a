namespace Swerve.Game.Screens;

/// <summary>A row with a star for every level that a vehicle can reach, lit as far as it has come.</summary>
public sealed class VehicleStars(Node row)
{
    const string StarTemplate = "ImageStar", LitPart = "ImageStar1";

    public void Rebuild(CarConfig car, bool lightsAll = false)
    {
        foreach (var star in row.Children.ToList())
            star.DestroyNow();
        for (var index = 0; index < car.carCeilings.Count; index++)
            Asset.Spawn(StarTemplate, row)[LitPart].IsActive = lightsAll || index < car.baseStat.carLevel;
    }

    /// <summary>Lights a star, counted from 1, with one of its clips.</summary>
    public void Play(int star, string clip)
    {
        Lit(star).IsActive = true;
        Lit(star).Get<ClipPlayer>().Play(clip);
    }

    /// <summary>Holds a star at the first pose of a clip that is to be played later.</summary>
    public void Cue(int star, string clip)
    {
        Play(star, clip);
        Lit(star).Get<ClipPlayer>().Stop();
    }

    Node Lit(int star) => row.Children[star - 1][LitPart];
}
