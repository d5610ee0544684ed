/*
 * Pairs clips with volume shares and offers them by type through read-only views of the same
 * dictionaries, so later changes to those show through.
 */
namespace Audio;

/// <param name="multiplier">The sound's share of the channel's volume.</param>
public sealed record Audio(AudioClip clip, float multiplier = 1);

public sealed class AudioData
{
    public required Dictionary<BGM_TYPE, Audio> _bgmAudioDict;
    public required Dictionary<SFX_TYPE, Audio> _sfxAudioDict;
    public List<Audio> BGMList = [];
    public List<Audio> SFXList = [];

    public IReadOnlyDictionary<BGM_TYPE, Audio> BgmAudioDict => _bgmAudioDict;
    public IReadOnlyDictionary<SFX_TYPE, Audio> SfxAudioDict => _sfxAudioDict;
}
