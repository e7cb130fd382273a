namespace Swerve.Game.Core;

public static partial class UtilsTools
{
    /// <summary>
    /// Plays a clip in real time, so that it also runs while the game is paused, and calls back a frame after its end.
    /// With <paramref name="useTimeScale"/> it only starts the clip, and never calls back.
    /// </summary>
    public static IEnumerable<Wait> Play(ClipPlayer animation, string clipName, bool useTimeScale, Action? onComplete = null)
    {
        animation.Play(clipName);
        if (useTimeScale || animation.Find(clipName) is not { } clip)
            yield break;

        for (var progress = 0f; ; progress += Time.RealDelta)
        {
            if (!animation.IsAlive())
                yield break;

            // Another clip may have taken over meanwhile, and is not ours to move.
            if (animation.Playing == clipName)
                animation.Sample(progress);
            var isOver = progress >= clip.Length;
            yield return Wait.NextFrame;
            if (isOver && !clip.Loops)
                break;
            // A loop starts over from nothing rather than from what ran past the end.
            if (isOver)
                progress = 0;
        }
        onComplete?.Invoke();
    }

    /// <summary>The clips whose asset keys lie at or below a path.</summary>
    public static Clip[] LoadAnimationClips(string animPath) =>
    [
        .. App.Current.Options.Catalog.Keys.Where(key => key == animPath || key.StartsWith(animPath + "/", StringComparison.Ordinal))
            .Select(Asset.TryGet<Clip>).OfType<Clip>(),
    ];

    public static Clip LoadAnimationClip(string animPath, string clipName) =>
        Array.Find(LoadAnimationClips(animPath), clip => clip.Name == clipName)
        ?? throw new KeyNotFoundException($"资源文件夹：{animPath}找不到动画名称为：{clipName}");

    public static float GetClipLength(StateAnimator? animator, string clipName) => animator?.Clips.Find(clip => clip.Name == clipName)?.Length ?? 0;

    public static float GetClipLength(ClipPlayer? animation, string clipName) => animation?.Find(clipName)?.Length ?? 0;

    public static Clip[] GetAnimatorClips(StateAnimator animator) => [.. animator.Clips];

    public static Dictionary<string, Clip> GetAnimatorClipsToDic(StateAnimator animator) => animator.Clips.ToDictionary(clip => clip.Name);

    public static bool IsPlayingAnimClip(StateAnimator animator, string clipName) => animator.State == clipName;

    /// <summary>Gives an object its own copy of every clip, or of one, so that events added to them reach no other object.</summary>
    public static void RebuildInstantiateAnimationClips(ClipPlayer animation, bool allClips, string? clipName = null) =>
        ReplaceWithCopies(animation.Clips, allClips, clipName);

    /// <summary>The same for a state animator, which starts its present state over on the copy.</summary>
    public static void RebuildInstantiateAnimatorClips(StateAnimator animator, bool allClips, string? clipName = null)
    {
        ReplaceWithCopies(animator.Clips, allClips, clipName);
        animator.Play(animator.State);
    }

    static void ReplaceWithCopies(List<Clip> clips, bool allClips, string? clipName)
    {
        HashSet<string> copied = [];
        for (var i = 0; i < clips.Count; i++)
        {
            if (!allClips && clips[i].Name != clipName)
                continue;
            if (copied.Add(clips[i].Name))
                clips[i] = clips[i].Copy();
            else
                Log.Error("存在同名的动画片段：" + clips[i].Name);
        }
    }
}
