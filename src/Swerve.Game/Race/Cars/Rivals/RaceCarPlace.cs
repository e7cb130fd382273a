namespace Swerve.Game.Race;

/// <summary>The badge above a rival that shows its place.</summary>
public sealed class RaceCarPlace : Component
{
    /// <summary>One picture for each place, the first place first.</summary>
    public List<Picture> placeSprites = [];
    public Image? placeSpriteRenderer;
    public RaceCarController? carController;

    protected override void OnFrame()
    {
        if (carController is { place: > 0 and var place } && place <= placeSprites.Count)
            placeSpriteRenderer?.Picture = placeSprites[place - 1];
    }
}
