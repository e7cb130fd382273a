namespace Swerve.Engine.Animation;

/// <summary>Advances tweens in the order they were made, so the newest on a value has the last word.</summary>
sealed class TweenRunner
{
    public List<Tween> Active { get; } = [];

    public void Advance()
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = Active.Count; i < count; i++)
        {
            try
            {
                Active[i].Advance(clock);
            }
            catch (Exception exception)
            {
                Active[i].Kill();
                Log.Error(exception);
            }
        }
        Active.RemoveAll(static tween => !tween.IsRunning);
    }
}
