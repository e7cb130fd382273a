namespace Swerve.Game.Race;

/// <summary>Counts the cars thrown off the road within a window of time.</summary>
public sealed class HitFlyTaskTrack(float duration, int target)
{
    /// <summary>When the present window opened; 0 while none is open.</summary>
    public float firstHitTime;
    public float duration = duration;
    public int count;
    public int target = target;
    public bool completed;

    public void CountHit(float now)
    {
        if (firstHitTime == 0)
            (firstHitTime, count) = (now, 1);
        else if (now - firstHitTime > duration)
            (firstHitTime, count) = (0, 0);
        else
            completed |= ++count >= target;
    }
}
