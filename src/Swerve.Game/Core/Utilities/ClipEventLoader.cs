namespace Swerve.Game.Core;

/// <summary>Attaches callbacks to points of clips while the game runs.</summary>
public abstract class ClipEventLoader : Component
{
    readonly Dictionary<int, Action> _dicEventHandles = [];
    readonly Dictionary<Clip, List<int>> _dicClipEventIds = [];
    int _eventId = int.MinValue;

    /// <summary>A fresh id with every read.</summary>
    public int GetEventId => _eventId++;

    public void Init() => ResetEventId();

    public void ResetEventId() => _eventId = int.MinValue;

    /// <summary>Calls back whenever playback passes a share of the clip's length.</summary>
    public void AddEvent(Clip? clip, float normalizedTime, Action handle)
    {
        if (clip is null)
            return;
        var id = GetEventId;
        clip.Event(clip.Length * normalizedTime, _ => DoEvent(id));
        _dicEventHandles.Add(id, handle);
        _dicClipEventIds.TryAdd(clip, []);
        _dicClipEventIds[clip].Add(id);
    }

    public void DoEvent(int eventID) => _dicEventHandles.GetValueOrDefault(eventID)?.Invoke();

    /// <summary>Takes every event off a clip, also those that it was authored with.</summary>
    public void RemoveClipEvent(Clip? clip)
    {
        if (clip is null)
            return;
        if (_dicClipEventIds.Remove(clip, out var ids))
            ids.ForEach(ForgetEvent);
        clip.Events.Clear();
    }

    public void RemoveAllEvent()
    {
        foreach (var clip in _dicClipEventIds.Keys.ToArray())
            RemoveClipEvent(clip);
        ResetEventId();
    }

    /// <summary>Drops the callback of an id; its event stays in the clip and then does nothing.</summary>
    protected void ForgetEvent(int eventID) => _dicEventHandles.Remove(eventID);
}

public sealed class AnimationEventLoader : ClipEventLoader
{
    public ClipPlayer? Animation { get; private set; }

    /// <summary>The object's binder. A new one first gives the object its own clips, if asked, so take the clips afterwards.</summary>
    public static AnimationEventLoader BuildBind(ClipPlayer animation, bool rebuildAnimClip = true)
    {
        if (animation.Node.TryGet<AnimationEventLoader>() is { } bound)
            return bound;
        if (rebuildAnimClip)
            UtilsTools.RebuildInstantiateAnimationClips(animation, allClips: true);
        return animation.Node.Add(new AnimationEventLoader { Animation = animation });
    }

    public void SetAnimation(ClipPlayer anim) => Animation = anim;
}

public sealed class AnimatorEventLoader : ClipEventLoader
{
    public StateAnimator? Animator { get; private set; }

    /// <summary>The object's binder. A new one first gives the object its own clips, if asked, so take the clips afterwards.</summary>
    public static AnimatorEventLoader BuildBind(StateAnimator animator, bool rebuildAnimClip = true)
    {
        if (animator.Node.TryGet<AnimatorEventLoader>() is { } bound)
            return bound;
        if (rebuildAnimClip)
            UtilsTools.RebuildInstantiateAnimatorClips(animator, allClips: true);
        return animator.Node.Add(new AnimatorEventLoader { Animator = animator });
    }

    public void SetAnimator(StateAnimator animator) => Animator = animator;

    public void RemoveEventForEventId(int eventID) => ForgetEvent(eventID);
}
