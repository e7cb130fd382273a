namespace Swerve.Game.Presentation;

/// <summary>A look that goes round and round, in scaled time, for as long as its object lives.</summary>
public abstract class LookLoop : Component
{
    /// <summary>The seconds that one round takes.</summary>
    public float animTime { get; init; } = 1;

    /// <summary>How far into the round it begins, from 0 to 1.</summary>
    public float startPercent { get; init; }

    protected Tween Loop(Action<float> show) => Tween.Progress(animTime, timeCount =>
    {
        var phase = timeCount + startPercent;
        show(phase > 1 ? phase - 1 : phase);
    }).Eased(Ease.Linear).Looped().On(Node);

    protected static IEnumerable<Material> MaterialsNamed(Node meshes, string fragment) =>
        meshes.AllBelow<MeshView>().Select(view => view.Material).Where(material => material.Name.Contains(fragment));
}
