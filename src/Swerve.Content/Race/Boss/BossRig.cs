/*
 * Assembles a boss's node tree from a BossLook and builds the clips for its entry, attack, hurt
 * and death. AtSea plays them through a flag-driven StateAnimator, InTheSky through a plain
 * ClipPlayer. Build makes the tree, with looping idle motion on the Sway and Limb nodes, and Act
 * makes clips that pose the Hull, Left and Right nodes, so the two motions add up instead of
 * overwriting each other. Acts find nodes by path, so the names in Build and the path constants
 * must agree.
 */
using static Swerve.Content.Effects.Sprays;
using static Swerve.Game.Race.BossThisSpeed;

namespace Swerve.Content.Race;

/// <summary>Puts a boss together and gives it its acts. Both bosses move alike: a hull that rears and reels, and two limbs that swing.</summary>
static class BossRig
{
    /// <summary>The path of the weak spot below a boss's model.</summary>
    public const string CorePath = HullPath + "/Core";

    const string HullPath = "Sway/Hull";
    const string Idle = "Idle";
    /// <summary>
    /// Seconds from a dart's start to its impact. DartFlight reaches the core at the same sum, so
    /// the reel and the blast coincide with the hit.
    /// </summary>
    const float DartArrival = Dart.AimSeconds + Dart.SecondsToImpact;

    /// <summary>The effects at the core; each act shows some of them for a while and hides the rest.</summary>
    enum Cue { Roar, Muzzle, Reticle, Burning, Blast }

    public static Node AtSea(BossLook look)
    {
        // Idle has a length of 0 and holds the rest pose. Death is the one flagged act whose flag
        // is not cleared.
        var animator = new StateAnimator(
            Act(Idle, 0, new((0, default)), new((0, default)), new((0, 0))),
            Clearing(EntryFlag, Entry(EntryFlag)),
            Clearing(AttackFlag, Attack(AttackFlag)),
            Clearing(HurtFlag, Hurt(HurtFlag, DartArrival)),
            Death(DeathFlag, fall: 36));
        // Death and hurt name no state to start from, so they can interrupt other acts, while
        // entry and attack start from Idle. Death has no OnEnd and so does not lead back to Idle.
        animator.OnFlag(DeathFlag, true, DeathFlag).OnFlag(HurtFlag, true, HurtFlag);
        animator.OnFlag(EntryFlag, true, EntryFlag, from: Idle).OnFlag(AttackFlag, true, AttackFlag, from: Idle);
        animator.OnEnd(EntryFlag, Idle).OnEnd(AttackFlag, Idle).OnEnd(HurtFlag, Idle);
        return Build("Boat", look, bob: 0.35f, limbSwing: 5).With(animator);

        // Lowers the flag as the act begins; left up, it would start the act again on the return
        // to Idle. The search goes up the tree because BossThisSpeed sits on the body above the
        // model.
        static Clip Clearing(string flag, Clip clip) => clip.Event(0, model => model.FindAbove<BossThisSpeed>()!.Animation(flag, false));
    }

    /// <summary>
    /// The hurt clip's hit comes earlier by SkyHurtDelay, so a clip started that much late still
    /// reels when the dart arrives.
    /// </summary>
    public static Node InTheSky(BossLook look) => Build("Air", look, bob: 1, limbSwing: 9).With(
        new ClipPlayer(Entry(SkyEntryClip), Attack(SkyAttackClip), Hurt(SkyHurtClip, DartArrival - SkyHurtDelay), Death(SkyDeathClip, fall: 90)));

    static Node Build(string name, BossLook look, float bob, float limbSwing)
    {
        const float Breath = 2.4f;
        var core = new Node("Core",
            Glows.Halo(new(0, 0, -1), Ember.WithAlpha(0.5f), 4),
            Emitter(nameof(Cue.Roar), default, Shockwave(Danger, 70, 0.8f) with { Rate = 4, Duration = 0.6f }),
            Emitter(nameof(Cue.Muzzle), default, Flash(Ember, 18, 0.3f), Shockwave(Danger, 34, 0.5f), Sparks.Enlarged(4, 1.6f)),
            Reticle(),
            Emitter(nameof(Cue.Burning), new(0, 3, -2),
                Smoke.Enlarged(4, 2).Streaming(9) with { Area = new(10, 4, 1) },
                Fire.Enlarged(4, 1.4f).Streaming(22) with { Area = new(12, 5, 1), Scatter = new(6) },
                Sparks.Enlarged(4, 2).Streaming(40)),
            Emitter(nameof(Cue.Blast), new(0, 2, -3),
                Fire.Enlarged(10, 2.4f), Debris.Enlarged(6, 2), Flash(Color.White, 70, 0.5f), Shockwave(Gold, 110, 0.9f)));
        core.LocalPosition = look.Core;
        // Effects stay hidden until an act shows them. The lookup goes by Cue name, so a new Cue
        // needs a child of that name in the core.
        foreach (var cue in Enum.GetNames<Cue>())
            core[cue].IsActive = false;

        var hull = new Node("Hull", core, look.Trimmings(), Limb("Left", look.LeftLimb, -1), Limb("Right", look.RightLimb, 1));
        // The look gives the right eye alone; the left halo negates X.
        hull.With(Glows.Halo(look.Eye, Danger.WithAlpha(0.4f), 2.6f), Glows.Halo(look.Eye with { X = -look.Eye.X }, Danger.WithAlpha(0.4f), 2.6f));
        // The loop lasts two breaths, 4.8 seconds, because the sideways drift and the roll run at
        // half the speed of the bob. All of them are back at their start by then, so the loop has
        // no jump.
        var sway = new Node("Sway", hull.With(new MeshView(look.Hull, Materials.Lit))).Looping(2 * Breath, clip => clip.Track("", (node, time) =>
        {
            var phase = time / Breath * MathF.Tau;
            node.At(MathF.Sin(phase / 2) * bob * 1.5f, MathF.Sin(phase) * bob, 0).Turned(0, 0, MathF.Cos(phase / 2) * bob * -3);
        }));
        return new Node(name, sway);

        // The outer node is the shoulder joint that acts turn, and the inner one carries the idle
        // swing. The sign mirrors both the shoulder's X and the swing.
        Node Limb(string side, Lazy<Mesh> mesh, int sign)
        {
            var limb = new Node("Limb").With(new MeshView(mesh, Materials.Lit)).Looping(Breath, clip => clip.Track("", (node, time) =>
                node.Turned(0, 0, sign * limbSwing * MathF.Cos(time / Breath * MathF.Tau))));
            return new Node(side, limb) { LocalPosition = look.Shoulder * new Vector3(sign, 1, 1) };
        }
    }

    static Node Reticle()
    {
        var shape = Meshes.Of("Boss reticle", mesh =>
        {
            using (mesh.At(0, 0, 0, pitch: 90))
                mesh.Paint(Gain).Torus(default, 5, 0.28f, segments: 24, sides: 4);
            // Four triangles a quarter turn apart point inwards, from radius 7 to 3.4, across the
            // ring at 5.
            for (var i = 0; i < 4; i++)
            {
                using (mesh.At(0, 0, 0, roll: i * 90))
                    mesh.ExtrudeZ([new(-1, 7), new(1, 7), new(0, 3.4f)], 0, 0.1f);
            }
        });
        // The sights shrink from three times their size while turning through 120 degrees.
        // PlaysOnEnable restarts this each time an act shows the node.
        var closingIn = new Clip("Lock", 0.6f)
            .Scale("", new((0, 3), (0.6f, 1)) { Ease = Ease.CubicOut }).Turn("", new((0, new(0, 0, 120)), (0.6f, default)));
        return new Node(nameof(Cue.Reticle)).At(0, 0, -7).With(new MeshView(shape, Materials.Glow), new ClipPlayer(closingIn) { PlaysOnEnable = true });
    }

    /// <summary>
    /// The hull pitches over and the limbs lift from -30 to 24 degrees by 2.7 seconds, around the
    /// roar rings and second sound at 2.5. The single move key keeps the hull at its rest position,
    /// leaving travel to other nodes.
    /// </summary>
    static Clip Entry(string name) => Act(name, 3.9f,
            move: new((0, default)),
            turn: new((0, new(18, 0, 8)), (2.3f, new(-6, 0, 0)), (2.8f, new(10, 0, 0)), (3.9f, default)),
            limbs: new((0, -40), (2.2f, -30), (2.7f, 24), (3.4f, 20), (3.9f, 0)),
            (Cue.Roar, 2.5f, 3.9f))
        .Event(0, _ => Announce(Sounds.BossEntry, shake: 0.25f, seconds: 2.5f))
        .Event(2.5f, _ => Announce(Sounds.BossAttack, shake: 0.45f, seconds: 0.9f));

    /// <summary>
    /// A wind-up draws the hull back 3 units by 0.3 seconds, then it lunges 9 towards the player by
    /// 0.5. The sound at 0.4 and the muzzle effects at 0.45 fall within the lunge.
    /// </summary>
    static Clip Attack(string name) => Act(name, 1.5f,
            move: new((0, default), (0.3f, new(0, 1, 3)), (0.5f, new(0, -0.5f, -9)), (1.5f, default)),
            turn: new((0, default), (0.3f, new(9, 0, 0)), (0.5f, new(-10, 0, 0)), (1.5f, default)),
            limbs: new((0, 0), (0.3f, 26), (0.5f, -34), (0.8f, -30), (1.5f, 0)),
            (Cue.Muzzle, 0.45f, 1.5f))
        .Event(0.4f, _ => Announce(Sounds.BossAttack, shake: 0.15f));

    /// <summary>The sights close in on the core, and the boss reels when the dart arrives.</summary>
    static Clip Hurt(string name, float hit) => Act(name, hit + 1.4f,
            move: new((hit, default), (hit + 0.15f, new(1.5f, 1, 12)), (hit + 1.4f, default)),
            turn: new((hit, default), (hit + 0.15f, new(16, 8, -9)), (hit + 0.5f, new(5, -6, 7)), (hit + 0.9f, new(0, 3, -3)), (hit + 1.4f, default)),
            limbs: new((0, 0), (hit, 14), (hit + 0.15f, -32), (hit + 0.6f, 8), (hit + 1.4f, 0)),
            (Cue.Reticle, 0, hit), (Cue.Burning, hit, hit + 1.4f))
        .Event(hit, _ => Announce(Sounds.BossHurt, shake: 0.25f));

    /// <summary>
    /// The boss writhes until the dart arrives, then explodes and sinks by the given fall, and Sway
    /// is hidden at the end. The fixed keys around DartArrival stay in time order only while it
    /// lies between 1.4 and 3.7 seconds.
    /// </summary>
    static Clip Death(string name, float fall) => Act(name, 5,
            move: new((0, default), (DartArrival, new(0, -1, 0)), (DartArrival + 0.6f, new(0, 1, 8)), (5, new(6, -fall, 16))),
            turn: new((0, default), (0.4f, new(6, 5, 7)), (0.9f, new(-4, -6, -8)),
                (1.4f, new(7, 4, 9)), (DartArrival, new(0, 0, -6)), (5, new(34, 25, 42))),
            limbs: new((0, 0), (0.5f, 26), (1, -18), (1.5f, 30), (DartArrival + 0.3f, 36), (4, -70)),
            (Cue.Burning, 0, 4.8f), (Cue.Reticle, 0, DartArrival), (Cue.Blast, DartArrival, 5))
        .Event(0, _ => Announce(Sounds.BossDeath, shake: 0.2f, seconds: DartArrival))
        .Event(DartArrival, _ => Announce(Sounds.Explosion, shake: 0.7f, seconds: 1.2f))
        .Show("Sway", 0, 5);

    /// <summary>A clip that poses every moving part, so that acts may cut each other off. The limbs' curve is their lift in degrees.</summary>
    static Clip Act(string name, float length, VectorCurve move, VectorCurve turn, Curve limbs, params (Cue Cue, float From, float Until)[] cues)
    {
        // The left limb gets the negated angle, so one lift curve raises both: a lift of 24 turns
        // the right limb by 24 and the left by -24.
        var clip = new Clip(name, length).Move(HullPath, move).Turn(HullPath, turn)
            .Track($"{HullPath}/Left", (limb, time) => limb.Turned(0, 0, -limbs.At(time)))
            .Track($"{HullPath}/Right", (limb, time) => limb.Turned(0, 0, limbs.At(time)));
        foreach (var cue in Enum.GetValues<Cue>())
        {
            // A cue that the act does not list yields a default tuple, shown from 0 to 0 and so
            // hidden. This clears effects left on by an act that was cut off. For a cue listed
            // twice, the first entry counts.
            var (_, from, until) = Array.Find(cues, shown => shown.Cue == cue);
            clip.Show($"{CorePath}/{cue}", from, until);
        }
        return clip;
    }

    static void Announce(SoundClip sound, float shake, float seconds = 0.4f)
    {
        EffectManager.instance.PlayCarSfx(sound);
        Camera.Main?.Shake(seconds, shake, swingsPerSecond: 18);
    }
}
