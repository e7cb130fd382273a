/*
 * Moves bodies by their velocity and finds which trigger boxes began to overlap during a fixed
 * step, even when they passed through each other within it. Step moves every body, then
 * FindEntries sweeps each box along its motion, keeps only pairs that did not overlap in the
 * previous step, and sorts them by time of contact for reporting. Around the steps,
 * LeaveInterpolation must put back simulated positions before Step, and Interpolate sets the shown
 * ones afterwards.
 */
using System.Runtime.InteropServices;

namespace Swerve.Engine.Physics;

/// <summary>Moves bodies and reports the triggers that met on the way, earliest first.</summary>
sealed class PhysicsWorld
{
    readonly List<Trigger> _triggers = [];
    readonly List<SweptBox> _boxes = [];
    readonly List<Entry> _entries = [];
    /// <summary>
    /// The pairs that overlap in this step and in the one before. The two sets swap roles in each
    /// step, so neither is allocated again.
    /// </summary>
    HashSet<long> _overlaps = [];
    HashSet<long> _previousOverlaps = [];
    int _serial;

    public List<Body> Bodies { get; } = [];

    public void Add(Trigger trigger)
    {
        // A fresh serial makes a trigger that is switched on again count as new, so an overlap
        // that persists is reported once more.
        trigger.Serial = ++_serial;
        _triggers.Add(trigger);
    }

    public void Remove(Trigger trigger) => _triggers.Remove(trigger);

    public void LeaveInterpolation()
    {
        foreach (var body in Bodies)
            body.LeaveInterpolation();
    }

    public void Interpolate(float lag)
    {
        foreach (var body in Bodies)
            body.Interpolate(lag);
    }

    public void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.Move(seconds);
        FindEntries();
        foreach (var (_, pair, first, second) in _entries)
        {
            // An earlier contact of this step may have switched one of the two off, or recycled it.
            if (!first.IsRunning || !second.IsRunning || pair != Pair(first, second))
                continue;
            first.Report(second);
            second.Report(first);
        }
    }

    /// <summary>
    /// Packs both serials into one key: 3 and 7 give 3 * 2^32 + 7. The order matters, so callers
    /// pass the trigger that was added earlier first.
    /// </summary>
    static long Pair(Trigger first, Trigger second) => (long)first.Serial << 32 | (uint)second.Serial;

    void FindEntries()
    {
        (_overlaps, _previousOverlaps) = (_previousOverlaps, _overlaps);
        _overlaps.Clear();
        _entries.Clear();
        _boxes.Clear();
        foreach (var trigger in _triggers)
            _boxes.Add(new SweptBox(trigger));

        var boxes = CollectionsMarshal.AsSpan(_boxes);
        for (var i = 0; i < boxes.Length; i++)
        {
            ref readonly var mover = ref boxes[i];
            if (!mover.HasBody)
                continue;
            for (var j = 0; j < boxes.Length; j++)
            {
                ref readonly var other = ref boxes[j];
                // Two boxes with bodies would meet twice in these loops, so only j > i counts;
                // this also keeps a box from meeting itself.
                if (other.FarZ < mover.NearZ || other.NearZ > mover.FarZ || (other.HasBody && j <= i))
                    continue;
                if (mover.TimeOfContact(other) is { } time)
                    NoteOverlap(time, _triggers[Math.Min(i, j)], _triggers[Math.Max(i, j)]);
            }
        }
        // Equal times fall back to the pair key, so the order of reports does not depend on the
        // sort.
        _entries.Sort(static (a, b) => (a.Time, a.Pair).CompareTo((b.Time, b.Pair)));
    }

    void NoteOverlap(float time, Trigger first, Trigger second)
    {
        var pair = Pair(first, second);
        _overlaps.Add(pair);
        if (!_previousOverlaps.Contains(pair))
            _entries.Add(new Entry(time, pair, first, second));
    }

    readonly record struct Entry(float Time, long Pair, Trigger First, Trigger Second);

    readonly struct SweptBox
    {
        public readonly float NearZ;
        public readonly float FarZ;
        public readonly bool HasBody;
        readonly Vector3 _start;
        readonly Vector3 _motion;
        readonly Vector3 _halfSize;

        public SweptBox(Trigger trigger)
        {
            var end = trigger.Node.ToWorld(trigger.Center);
            HasBody = trigger.Body is not null;
            _motion = trigger.Body?.LastMotion ?? default;
            // The body has already moved, so the start is found by going back. A teleport is not
            // part of LastMotion and thus not swept.
            _start = end - _motion;
            _halfSize = trigger.Size / 2;
            NearZ = MathF.Min(_start.Z, end.Z) - _halfSize.Z;
            FarZ = MathF.Max(_start.Z, end.Z) + _halfSize.Z;
        }

        /// <summary>The fraction of the step at which the two first touch, if they do.</summary>
        public float? TimeOfContact(in SweptBox other)
        {
            var gap = other._start - _start;
            // Taking the difference of the motions lets the other box count as standing still.
            var closing = _motion - other._motion;
            var reach = _halfSize + other._halfSize;
            float enter = 0, leave = 1;
            for (var axis = 0; axis < 3; axis++)
            {
                if (closing[axis] == 0)
                {
                    if (MathF.Abs(gap[axis]) > reach[axis])
                        return null;
                    continue;
                }
                // With a gap of 10, a reach of 1 and a closing motion of 20, the boxes touch from
                // 0.45 to 0.55 of the step. A negative motion swaps near and far, hence Min and
                // Max below.
                var near = (gap[axis] - reach[axis]) / closing[axis];
                var far = (gap[axis] + reach[axis]) / closing[axis];
                enter = MathF.Max(enter, MathF.Min(near, far));
                leave = MathF.Min(leave, MathF.Max(near, far));
            }
            // All axes must overlap at the same moment. Boxes that overlap from the start give 0.
            return enter <= leave ? enter : null;
        }
    }
}
