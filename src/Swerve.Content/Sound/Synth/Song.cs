namespace Swerve.Content.Sound;

/// <summary>A stretch of a song: its chords, one to a bar, and who plays what over them.</summary>
sealed record Section(string Chords, Line[] Lines);

/// <summary>The sequencer: plays sections one after another into a loop without a seam.</summary>
sealed record Song(string Name, float BeatsPerMinute, Section[] Sections)
{
    const int StepsPerBeat = 4;
    const int EchoSteps = 3;
    const float HeldShare = 0.92f;
    const float Headroom = 0.08f;

    /// <summary>
    /// How long the last bars ring on into the first. The piece begins from silence, and after its end come its first bars again with
    /// those tails over them, from where the loop goes on.
    /// </summary>
    const int TailSteps = 3 * Notation.StepsPerBar;

    /// <summary>The length of the ring in which notes wait to be heard, about three seconds: a power of two, and longer than any note.</summary>
    const int RingFrames = 1 << 17;

    /// <summary>Short notes come round all the time and are kept; long ones are rare and large, and are computed afresh.</summary>
    const int LongestKeptNote = 1 << 15;

    /// <summary>A kept note waits this long for its next playing; one that comes back later is computed again, so a piece holds only its current bars.</summary>
    const int KeptSteps = 8 * Notation.StepsPerBar;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    public float HallSeconds { get; init; } = 1.8f;

    /// <summary>The master fader in decibels: how far the whole mix is raised to bring the piece to its place among the others, about -21 dB.</summary>
    public float Decibels { get; init; } = 3.5f;

    int StepFrames => Signal.Frames(60 / BeatsPerMinute / StepsPerBeat);

    int Steps => Sections.Sum(section => Notation.Words(section.Chords).Length) * Notation.StepsPerBar;

    /// <summary>A clip that plays the piece as it is heard, its first time round ending once the tails have rung into the opening.</summary>
    public SoundClip ToClip() =>
        new(Name, (float)(Steps + TailSteps) * StepFrames / Signal.Rate, tapes => new Performer(this, tapes)) { LoopFrame = TailSteps * StepFrames };

    /// <summary>The notes in the order they are played, each with the step at which the same sound is heard again, if it is.</summary>
    (int Step, Channel Channel, Note Note, int Again)[] Arrange()
    {
        var notes = new List<(int Step, Channel Channel, Note Note)>();
        var start = 0;
        foreach (var section in Sections)
        {
            var chords = Array.ConvertAll(Notation.Words(section.Chords), Notation.Chord);
            notes.AddRange(section.Lines.SelectMany(line => line.Notes(chords).Select(note => (start + note.Step, line.Channel, note))));
            start += chords.Length * Notation.StepsPerBar;
        }

        var score = notes.OrderBy(entry => entry.Step).Select(entry => (entry.Step, entry.Channel, entry.Note, Again: int.MaxValue)).ToArray();
        var heardNext = new Dictionary<(Patch, int, int), int>();
        for (var i = score.Length - 1; i >= 0; i--)
        {
            var sound = Sound(score[i].Channel, score[i].Note);
            score[i].Again = heardNext.GetValueOrDefault(sound, int.MaxValue);
            heardNext[sound] = score[i].Step;
        }
        return score;
    }

    static (Patch, int Key, int Steps) Sound(Channel channel, Note note) => (channel.Patch, note.Key, note.Steps);

    /// <summary>The shape of the pump across a beat: down at once, back by the off-beat.</summary>
    static float Duck(float beat) => beat < 0.02f ? beat / 0.02f : beat < 0.6f ? (1 + MathF.Cos(MathF.PI * (beat - 0.02f) / 0.58f)) / 2 : 0;

    /// <summary>
    /// One playing of the piece, round and round: from silence the first time, and after that with the last bars' tails, echo and hall
    /// ringing on into the first, as a band that goes on without a break would sound.
    /// </summary>
    sealed class Performer : ILiveSound
    {
        readonly (int Step, Channel Channel, Note Note, int Again)[] _score;
        readonly (int Steps, int StepFrames, float Swing, float Gain) _piece;
        readonly float[] _ducking;
        readonly Dictionary<(Patch, int Key, int Steps), Tape> _kept = [];
        readonly Vector4[] _ring = new Vector4[RingFrames]; // Left, right, to the echo, to the hall.
        readonly Echo _echo;
        readonly Reverb _hall;
        readonly TapeShelf _tapes;
        long _frame;
        int _next;

        public Performer(Song song, TapeShelf tapes)
        {
            _tapes = tapes;
            var stepFrames = song.StepFrames;
            (_score, _piece) = (song.Arrange(), (song.Steps, stepFrames, song.Swing, Signal.Gain(song.Decibels)));
            _ducking = [.. Enumerable.Range(0, stepFrames * StepsPerBeat).Select(frame => Duck((float)frame / (stepFrames * StepsPerBeat)))];
            (_echo, _hall) = (new Echo(stepFrames * EchoSteps), new Reverb(song.HallSeconds));
            Stock();
        }

        public void Play(Span<short> samples)
        {
            for (var i = 0; i < samples.Length / Mixer.Channels; i++, _frame++)
            {
                if (_frame % _piece.StepFrames == 0)
                    Strike((int)(_frame / _piece.StepFrames % _piece.Steps));
                ref var bus = ref _ring[_frame & (RingFrames - 1)];
                var mix = bus.AsVector2() + _echo.Apply(bus.Z) + _hall.Apply(bus.W);
                bus = default;
                Signal.Store(Signal.Saturate(mix * Headroom * 2) / 2 * _piece.Gain, samples, i);
            }
        }

        public void Dispose()
        {
            foreach (var tape in _kept.Values)
                tape.Dispose();
            _kept.Clear();
        }

        /// <summary>Lays the notes of a step into the ring, from where they are heard.</summary>
        void Strike(int step)
        {
            var (_, stepFrames, swing, _) = _piece;
            if (step == 0)
                _next = 0;
            for (; _next < _score.Length && _score[_next].Step == step; _next++)
            {
                var (_, channel, note, again) = _score[_next];
                var sound = Sound(channel, note);
                if (!_kept.Remove(sound, out var tape))
                    tape = Synthesiser.Note(_tapes, channel.Patch, note.Key, Held(note));
                var start = _frame + (int)((step & 1) * swing * stepFrames);
                Add(tape.Frames, Signal.Pan(channel.Pan) * Signal.Gain(channel.Decibels) * note.Force, channel, start);
                if (IsKept(tape.Frames.Length, step, again))
                    _kept[sound] = tape;
                else
                    tape.Dispose();
            }
        }

        float Held(Note note) => note.Steps * HeldShare * _piece.StepFrames / Signal.Rate;

        static bool IsKept(int frames, int step, int again) => frames <= LongestKeptNote && again - step <= KeptSteps;

        /// <summary>
        /// Has the shelf hold as many tapes of each size as the piece ever has out at once, its kept notes and the one being computed,
        /// before its first bar, and no more: the piece then makes its tapes as it starts rather than bar by bar while it is heard.
        /// </summary>
        void Stock()
        {
            var kept = new HashSet<(Patch, int Key, int Steps)>();
            var (taken, most) = (new Dictionary<int, int>(), new Dictionary<int, int>());
            foreach (var (step, channel, note, again) in _score)
            {
                var held = Held(note);
                var frames = Synthesiser.Frames(channel.Patch, held);
                if (frames + _piece.Swing * _piece.StepFrames > RingFrames)
                    throw new InvalidOperationException($"The note at step {step} is longer than the ring it is heard from.");
                if (!kept.Remove(Sound(channel, note)))
                {
                    // Its layers are recorded on tapes of their own while it is computed.
                    for (var patch = channel.Patch; patch is not null; patch = patch.Layer?.Patch)
                    {
                        var layer = TapeShelf.Size(Synthesiser.Frames(patch, held));
                        most[layer] = Math.Max(most.GetValueOrDefault(layer), taken[layer] = taken.GetValueOrDefault(layer) + 1);
                    }
                    for (var patch = channel.Patch.Layer?.Patch; patch is not null; patch = patch.Layer?.Patch)
                        taken[TapeShelf.Size(Synthesiser.Frames(patch, held))]--;
                }
                if (IsKept(frames, step, again))
                    kept.Add(Sound(channel, note));
                else
                    taken[TapeShelf.Size(frames)]--;
            }
            _tapes.Stock(most);
        }

        void Add(ReadOnlySpan<Vector2> frames, Vector2 ears, Channel channel, long start)
        {
            var inBeat = (int)(start % _ducking.Length);
            for (var i = 0; i < frames.Length; i++)
            {
                var frame = frames[i] * ears * (1 - channel.Pump * _ducking[inBeat]);
                var middle = (frame.X + frame.Y) / 2;
                _ring[(start + i) & (RingFrames - 1)] += new Vector4(frame, middle * channel.Echo, middle * channel.Reverb);
                if (++inBeat == _ducking.Length)
                    inBeat = 0;
            }
        }
    }
}
