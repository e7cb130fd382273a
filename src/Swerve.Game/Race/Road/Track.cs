namespace Swerve.Game.Race;

/// <summary>One piece of road. Once it is far behind the player it makes way for a new piece ahead.</summary>
public sealed class Track : Component, IPoolable
{
    const float OutOfViewDistanceScale = 2;

    public ObjectPool<Track> pool = null!;
    public TrackSpawner trackSpawner = null!;

    public int poolIndex { get; set; }

    public bool IsOutOfView() =>
        PlayerCarController.instance.posZ - Node.Position.Z >= trackSpawner.globalConfig.outOfViewDistance * OutOfViewDistanceScale;

    protected override void OnFrame()
    {
        if (!PlayerCarController.instance.IsAlive() || !IsOutOfView())
            return;
        pool.Free(this);
        trackSpawner.SpawnNewTrack();
    }
}
