namespace Swerve.Game.Screens;

/// <summary>A row with a star for every level that a vehicle can reach, lit as far as it has come.</summary>
public sealed class VehicleStars(Node row)
{
    const string StarTemplate = "ImageStar", LitPart = "ImageStar1";

    public void Rebuild(CarConfig car)
    {
        foreach (var star in row.Children.ToList())
            star.DestroyNow();
        for (var index = 0; index < car.carCeilings.Count; index++)
            Asset.Spawn(StarTemplate, row)[LitPart].IsActive = index < car.baseStat.carLevel;
    }

    /// <summary>Lights a star, counted from 1, with one of its clips.</summary>
    public void Play(int star, string clip)
    {
        if (row.Children.ElementAtOrDefault(star - 1)?[LitPart] is not { } lit)
            return;
        lit.IsActive = true;
        lit.Get<ClipPlayer>().Play(clip);
    }
}
