/*
 * Lists the effects with their lengths and peaks, and performs the short ones. Effect wraps each
 * performer in a function that makes a fresh unlooped tape, lets the performer add its sounds, and
 * masters the result to the listed peak. Synthesis therefore waits until the cue's function is
 * called. Loudness between effects is set by the peaks in the list, not by the gains inside a
 * performer.
 */
using static Zendrel.Art.Synth;

namespace Zendrel.Art;

/// <summary>The game's sound effects. Those of the menus are short, soft and in the key of the home music.</summary>
public static partial class SoundEffects
{
    /// <summary>
    /// The seconds must cover what the performer plays, as the tape drops the rest and fades its
    /// last quarter, up to 0.25 seconds. In "OK" the second note starts at 0.065 and ends at 0.365,
    /// within 0.45.
    /// </summary>
    public static IReadOnlyList<Cue> All() =>
    [
        Effect("OK", seconds: 0.45, peak: 0.4f, tape => Chime(tape, "G5", "C6")),
        Effect("Select", seconds: 0.25, peak: 0.3f, tape => Chime(tape, "E6")),
        Effect("Cancel", seconds: 0.4, peak: 0.33f, tape => Chime(tape, "E5", "A4")),
        Effect("Click", seconds: 0.08, peak: 0.14f, Click),
        Effect("MascotCall", seconds: 0.75, peak: 0.36f, MascotCall),
        Effect("Attack", seconds: 0.9, peak: 0.55f, Attack),
        Effect("Gong", seconds: 4, peak: 0.6f, Gong),
        Effect("Cheers", seconds: 4.5, peak: 0.5f, Cheers),
        Effect("OmikujiFall", seconds: 1.15, peak: 0.26f, Fall),
        Effect("OmikujiCanon", seconds: 2.4, peak: 0.65f, Cannon),
        Effect("OmikujiThunder", seconds: 3.2, peak: 0.65f, Thunder),
    ];

    // An effect lasts a moment, and is made whole.
    static Cue Effect(string name, double seconds, float peak, Action<Tape> perform) => new(name, seconds, _ =>
    {
        var tape = new Tape(seconds, looped: false);
        perform(tape);
        return tape.Master(peak);
    });

    static void Chime(Tape tape, params string[] notes)
    {
        const double Gap = 0.065;
        foreach (var (index, note) in notes.Index())
        {
            var hertz = Hertz(Harmony.ParseNote(note));
            // Overtones at whole octaves keep the chime pure, and the higher ones die first.
            var bar = Strike(hertz, 0.3f, (1, 1, 0.06f), (2, 0.3f, 0.04f), (4, 0.1f, 0.015f));
            tape.Add(index * Gap, bar, reverb: 0.2f);
        }
    }

    static void Click(Tape tape) => tape.Add(0, Strike(1570, 0.06f, (1, 1, 0.008f), (0.5f, 0.6f, 0.012f)));

    // Two chirps and a trill, each sliding up like a question.
    static void MascotCall(Tape tape)
    {
        foreach (var (time, length, hertz) in new[] { (0, 0.09f, 620f), (0.12, 0.09f, 780f), (0.25, 0.24f, 880f) })
        {
            var (voice, overtone) = (Sine(), Sine());
            var chirp = Sample(length + 0.05f, t =>
            {
                // Each chirp slides from its written pitch to 1.4 times that, 620 to 868 Hz for
                // the first. The 22 Hz wobble deepens with time, so it stays under 2% in the short
                // notes and reaches nearly 5% in the long one.
                var pitch = hertz * (1.4f - 0.4f * Decay(t, 0.05f)) * (1 + 0.2f * t * MathF.Sin(MathF.Tau * 22 * t));
                return (voice(pitch) + 0.3f * overtone(2 * pitch)) * Gate(t, 0.01f, length, 0.05f);
            });
            tape.Add(time, chirp, reverb: 0.25f);
        }
    }

    static void Attack(Tape tape)
    {
        const float Swing = 0.16f;
        var (hiss, filter) = (Hiss(17), BandPass(2));
        // Loudness and brightness both climb until the very end of the swing, where the drums and
        // the metallic strike take over.
        var swish = Sample(Swing, t => filter(hiss(), 500 + 3500 * t / Swing) * Rise(t, Swing));
        tape.Add(0, swish, gain: 1.6f, pan: -0.4f)
            .Add(Swing, Instrument.Kick.Voice(0, 0))
            .Add(Swing, Instrument.Snare.Voice(0, 0), gain: 0.8f, reverb: 0.5f)
            .Add(Swing, Strike(610, 0.6f, (1, 1, 0.1f), (2.76f, 0.7f, 0.08f), (5.4f, 0.4f, 0.04f)), 0.25f, 0.3f, 0.5f);
    }
}
