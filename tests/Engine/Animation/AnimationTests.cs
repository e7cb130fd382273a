/*
 * Drives tweens, clips and a trigger-driven animator through an empty game and checks what their
 * callbacks wrote down. Time passes only when a test calls Step, Wait or Frames, so each expected
 * value follows from the seconds asked for. The static Time.Scale plays the pause, and a test that
 * needs time to pass again sets it back to 1.
 */
namespace Swerve.Tests;

public class AnimationTests
{
    [Fact]
    public void A_tween_eases_out_ends_exactly_and_outlasts_a_pause()
    {
        using var game = Playtest.Empty();
        var (value, isDone) = (0f, false);
        Tween.Value(0, 0.7f, 0.2f, written => value = written).OnComplete(() => isDone = true);

        game.Step(0.1f);
        // Half of the 0.2 seconds has passed, and a quadratic ease out is then at 1 - 0.5 * 0.5 =
        // 0.75 of the way.
        Assert.Equal(0.7f * 0.75f, value, 0.0001f);
        Time.Scale = 0;
        game.Wait(1);
        Assert.False(isDone);
        Time.Scale = 1;
        game.Wait(0.2f);
        Assert.Equal((0.7f, true), (value, isDone));
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_complete_and_instant_ones_complete_in_a_pause()
    {
        using var game = Playtest.Empty();
        var completed = new List<string>();
        var target = new Node("Target");
        Tween.After(0, () => completed.Add("killed")).WithId("page");
        Tween.After(0, () => completed.Add("orphaned")).On(target);
        Tween.After(0, () => completed.Add("instant"));
        // Even a tween of no length waits for a step, so there is still time to kill one by its id
        // and to destroy the other's owner.
        Tween.KillAll("page");
        target.DestroyNow();
        Time.Scale = 0;

        game.Step();

        Assert.Equal(["instant"], completed);
    }

    [Fact]
    public void Clip_events_fire_once_in_a_long_frame_at_the_very_end_and_when_sampled_by_hand()
    {
        using var game = Playtest.Empty();
        var fired = new List<string>();
        // The events are added out of order and one lies on the clip's very end, so the first step
        // of 0.1 passes both.
        var clip = new Clip("In", 0.08f).Event(0.08f, _ => fired.Add("end")).Event(0.02f, _ => fired.Add("early")).Scale("", new Curve((0, 0), (0.08f, 2)));
        var player = new Node("Panel").Add(new ClipPlayer(clip));

        player.Play("In");
        game.Step(0.1f).Step(0.1f);
        Assert.Equal(["early", "end"], fired);

        Time.Scale = 0;
        player.Play("In");
        player.Sample(0.04f);
        game.Frames(3);
        Assert.Equal(["early", "end", "early"], fired);
        // At 0.04 the curve is halfway from 0 to 2.
        Assert.Equal(Vector3.One, player.Node.LocalScale);
    }

    [Fact]
    public void An_animator_follows_triggers_and_rests_again_after_being_switched_off()
    {
        using var game = Playtest.Empty();
        var animator = new Node("Car").Add(new StateAnimator(new Clip("Idle", 1), new Clip("Hit", 0.1f), new Clip("Wreck", 1)).OnTrigger("Hit").OnEnd("Hit", "Wreck"));

        animator.Trigger("Hit");
        game.Step();
        Assert.Equal("Hit", animator.State);
        game.Wait(0.2f);
        Assert.Equal("Wreck", animator.State);
        animator.Node.IsActive = false;
        Assert.Equal("Idle", animator.State);
    }
}
