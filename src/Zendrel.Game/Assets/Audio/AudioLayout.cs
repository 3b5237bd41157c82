using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The node that carries the audio player and its two tables, filled with the game's own sounds.</summary>
static class AudioLayout
{
    // Writing out every effect and tune takes a while and needs nothing of the stage, so the program has it done
    // beside the window. The cues only describe the sounds, and any number of roots can share them.
    static readonly Lazy<(IReadOnlyList<Cue> Effects, IReadOnlyList<Cue> Music)> Cues = new(() =>
    {
        // The numbered effects come first, each at the place that its number names.
        List<Cue> effects = [.. SoundEffects.All()
            .OrderBy(cue => Enum.TryParse<AudioSE>(cue.Name, out var number) ? (int)number : int.MaxValue)];
        return (effects, Soundtrack.Loops());
    });

    /// <summary>For any thread, before the root is built.</summary>
    public static void Prepare() => _ = Cues.Value;

    [Layout("Prefabs/AudioManager")]
    static Node Build(AudioManager manager)
    {
        var node = new Node("AudioManager");
        manager.seAudioClips = node.Add(Table("AudioSE", Cues.Value.Effects));
        manager.bgmAudioClips = node.Add(Table("AudioBGM", Cues.Value.Music));
        return node;
    }

    static AudioClips Table(string name, IEnumerable<Cue> cues)
    {
        List<SoundClip> clips = [.. cues.Select(cue => SoundClip.Synthesised(cue.Name, cue.Seconds, () => cue.ToWav()))];
        Mixer.Preload(clips);
        return new() { enumName = name, clips = [.. clips.Select(clip => new AudioClips.Named(clip.Name, clip))] };
    }
}
