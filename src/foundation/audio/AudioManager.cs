/*
 * Plays sounds by type, ignoring play requests for types without an entry. Music has its own
 * source, one-shot effects share one popped from the pool on first use, and each looping effect
 * pops another, which goes back through StopLoopSfx. OnCreate prepares the pool, applies the saved
 * mutes and registers the service.
 */
namespace Audio;

/// <summary>The audio service: one music track at a time, one-shot effects, and looping effects that fade.</summary>
public sealed class AudioManager : Singleton<AudioManager>, IAudioService
{
    public required AudioData audioData;
    public required ObjectContainer audioSourcePool;
    public required AudioSourceData bgm;

    AudioSourceData? effects;

    public float BgmVolume => bgm.BaseVolume;
    public float SfxVolume => sfx.BaseVolume;
    public bool IsBgmMute => bgm.IsMute;
    public bool IsSfxMute => sfx.IsMute;

    // Its source is taken from the pool like any other, so that a looping effect can never be given the same one.
    AudioSourceData sfx => effects ??= new(audioSourcePool.Pop(0).AudioSource!) { audioSourcePool = audioSourcePool };

    public Audio? GetBgmAudio(BGM_TYPE type) => audioData.BgmAudioDict.GetValueOrDefault(type);
    public Audio? GetSfxAudio(SFX_TYPE type) => audioData.SfxAudioDict.GetValueOrDefault(type);

    public void PlayBgm(BGM_TYPE type, float fadeOut)
    {
        if (GetBgmAudio(type) is not { } track) return;

        // The latest request wins over one that is still fading.
        Tweens.Kill(bgm);
        // Until a fade ends the old track is still current, so asking for it again cancels the
        // switch and restores its volume.
        if (track == bgm.currentAudio)
        {
            bgm.Volume = track.multiplier;
            return;
        }

        bgm.SetLoop(true);
        // With nothing audible to fade, the switch is immediate. Otherwise a track at 0.8 with a
        // fadeOut of 2 is at 0.4 after one second and gives way at 0.
        if (fadeOut == 0 || bgm.IsMute || bgm.currentAudio is null) Switch();
        else Tween.Value(bgm.currentAudio.multiplier, 0, fadeOut, volume => bgm.Volume = volume, bgm).Eased(Ease.Linear).OnComplete(Switch);

        void Switch()
        {
            bgm.SetAudio(track);
            bgm.Play();
        }
    }

    public void PauseBgm() => bgm.Pause();
    public void UnPauseBgm() => bgm.Play();
    public void StopBgm() => bgm.Stop();

    public void PlaySfx(SFX_TYPE type)
    {
        if (GetSfxAudio(type) is not { } effect) return;

        sfx.SetAudio(effect);
        sfx.Play();
    }

    public void PlayRandomSfx(IReadOnlyList<SFX_TYPE> sfxTypes) => PlaySfx(Chance.Pick(sfxTypes));

    public void StopSfx(SFX_TYPE type)
    {
        // NONE stops whatever the shared source plays; another type stops it only while its own
        // sound is current, so a later effect isn't cut off.
        if (type == SFX_TYPE.NONE || sfx.currentAudio == GetSfxAudio(type)) sfx.Stop();
    }

    public AudioSource? PlayLoopSfx(SFX_TYPE type, float fadeIn)
    {
        if (GetSfxAudio(type) is not { } effect) return null;

        var source = audioSourcePool.Pop(0).AudioSource!;
        (source.Clip, source.Loop, source.Volume) = (effect.clip, true, 0);
        // Starts from the 0 set above. While effects are muted the target is 0 too, and the loop
        // runs silently.
        Fade(source, effect.multiplier * sfx.BaseVolume, fadeIn);
        source.Play();
        return source;
    }

    public void StopLoopSfx(AudioSource? source, float fadeOut)
    {
        // Loop stays true until the fade completes, so it marks a source still to be returned;
        // null or a stopped source is ignored.
        if (source is not { Loop: true }) return;

        Fade(source, 0, fadeOut).OnComplete(() =>
        {
            source.Loop = false;
            source.Stop();
            audioSourcePool.Push(0, source.Owner);
        });
    }

    public void ToggleBgmVolume(bool isMute) => bgm.BaseVolume = isMute ? 0 : 1;
    public void ToggleSfxVolume(bool isMute) => sfx.BaseVolume = isMute ? 0 : 1;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        // Must precede the volume calls, since setting the effects volume pops a source.
        audioSourcePool.OnInit();
        var settingData = Locator.Data.PlayerSave.setting;
        ToggleBgmVolume(settingData.isBgmMute);
        ToggleSfxVolume(settingData.isSfxMute);
        Locator.Audio = this;
    }

    static Tween Fade(AudioSource source, float volume, float seconds)
    {
        // One tween at a time drives a source, so a stop during the fade-in descends from the
        // volume reached so far.
        Tweens.Kill(source);
        return Tween.Value(source.Volume, volume, seconds, value => source.Volume = value, source).Eased(Ease.Linear);
    }
}
