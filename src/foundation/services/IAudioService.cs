/*
 * Plays, pauses and stops music and sound effects by their type.
 */
namespace Common;

public interface IAudioService
{
    void PlayBgm(BGM_TYPE type, float fadeOut);
    void PlaySfx(SFX_TYPE type);
    /// <summary>
    /// The source returned identifies this one loop for StopLoopSfx, which accepts null, so the
    /// result can be passed on unchecked.
    /// </summary>
    AudioSource? PlayLoopSfx(SFX_TYPE type, float fadeIn);
    void StopSfx(SFX_TYPE type);
    void StopLoopSfx(AudioSource? source, float fadeOut);
    void PlayRandomSfx(IReadOnlyList<SFX_TYPE> sfxTypes);
    void PauseBgm();
    void UnPauseBgm();
    void StopBgm();
    void ToggleBgmVolume(bool isMute);
    void ToggleSfxVolume(bool isMute);
}
