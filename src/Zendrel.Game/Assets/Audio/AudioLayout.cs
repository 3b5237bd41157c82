using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The node that carries the audio player and its two tables, filled with the game's own sounds.</summary>
static class AudioLayout
{
    [Layout("Prefabs/AudioManager")]
    static Node Build(AudioManager manager)
    {
        // The numbered effects come first, each at the place that its number names.
        var effects = SoundEffects.All()
            .OrderBy(cue => Enum.TryParse<AudioSE>(cue.Name, out var number) ? (int)number : int.MaxValue);

        var node = new Node("AudioManager");
        manager.seAudioClips = node.Add(Table("AudioSE", effects));
        manager.bgmAudioClips = node.Add(Table("AudioBGM", Soundtrack.Loops()));
        return node;
    }

    static AudioClips Table(string name, IEnumerable<Cue> cues)
    {
        List<SoundClip> clips = [.. cues.Select(cue => SoundClip.Synthesised(cue.Name, cue.Seconds, cue.ToWav))];
        Mixer.Preload(clips);
        return new() { enumName = name, clips = [.. clips.Select(clip => new AudioClips.Named(clip.Name, clip))] };
    }
}
