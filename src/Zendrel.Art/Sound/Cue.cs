namespace Zendrel.Art;

/// <summary>A piece of music or an effect. Its length is known at once; the sound is made on demand.</summary>
public sealed class Cue
{
    readonly Func<CancellationToken, Tape> record;

    internal Cue(string name, double seconds, Func<CancellationToken, Tape> record)
    {
        Name = name;
        Seconds = seconds;
        this.record = record;
    }

    public string Name { get; }

    public double Seconds { get; }

    /// <summary>Synthesises the cue as a 48 kHz, 16-bit stereo WAV file. Safe on any thread, and repeatable.</summary>
    /// <exception cref="OperationCanceledException">Cut off between two of its notes.</exception>
    public byte[] ToWav(CancellationToken cancellation = default) => record(cancellation).ToWav();
}
