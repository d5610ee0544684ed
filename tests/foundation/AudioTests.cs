/*
 * Checks music fades, effect voices and mutes by starting the services, letting game time run and
 * reading the audio sources back. Music has one source of its own, and any other playing source on
 * the stage counts as an effect. Tests that play something start their own game and dispose it at
 * the end. Fades advance with game.Run, so a volume read without running first is the one set by
 * the call itself.
 */
using Audio;
using Quayside.Content;

namespace Quayside.Foundation.Tests;

public class AudioTests
{
    /// <summary>
    /// Looked up at each access, so the helpers follow the manager of the game now running and hold
    /// on to none from an earlier test.
    /// </summary>
    static AudioManager Service => AudioManager.Ins;
    static AudioSource Music => Service.bgm.audioSource;
    static AudioSource[] PlayingEffects => [.. Stage.FindAll<AudioSource>().Where(source => source.IsPlaying && source != Music)];

    [Fact]
    public void Every_sound_has_a_clip_and_the_music_is_long_enough_to_loop()
    {
        Assert.All(Enum.GetValues<SFX_TYPE>().Except([SFX_TYPE.NONE]), type => Assert.True(Sounds.All.SfxAudioDict[type].clip.Length > 0));
        Assert.All([BGM_TYPE.WAVE, BGM_TYPE.HOME], type => Assert.True(Sounds.All.BgmAudioDict[type].clip.Length >= 30));
    }

    [Fact]
    public void The_old_track_fades_out_before_the_new_one_starts()
    {
        using var game = Services.Start();
        Service.PlayBgm(BGM_TYPE.HOME, 0.3f);
        // Asking for the track that already plays must not start it again, which is why the list
        // of started sounds holds music-home once.
        Service.PlayBgm(BGM_TYPE.HOME, 0.3f);
        float full = Music.Volume;

        Service.PlayBgm(BGM_TYPE.WAVE, 0.3f);
        // Half of the 0.3 fade has passed, so the volume is half and the new track has not begun.
        // The next 0.2 brings the total to 0.35, past the end of the fade.
        game.Run(0.15f);
        Assert.Equal(full / 2, Music.Volume, 0.01f);
        Assert.Equal(["music-home"], game.Sounds);

        game.Run(0.2f);
        Assert.Equal(["music-home", "music-wave"], game.Sounds);
        Assert.Equal((Service.GetBgmAudio(BGM_TYPE.WAVE)!.multiplier, true), (Music.Volume, Music.Loop));
    }

    [Fact]
    public void Asking_for_the_fading_track_again_keeps_it()
    {
        using var game = Services.Start();
        Service.PlayBgm(BGM_TYPE.HOME, 0);
        float full = Music.Volume;
        Service.PlayBgm(BGM_TYPE.WAVE, 0.3f);
        game.Run(0.1f);

        Service.PlayBgm(BGM_TYPE.HOME, 0.3f);
        // Runs well past both fades, so a switch to the other track that was still pending would
        // show up.
        game.Run(1);

        Assert.Equal(("music-home", full), (Music.Clip!.Name, Music.Volume));
    }

    [Fact]
    public void The_saved_mutes_hold_from_the_start_until_they_are_switched()
    {
        using var game = Services.Start("""{"setting":{"isBgmMute":true,"isSfxMute":true}}""");
        Service.PlayBgm(BGM_TYPE.HOME, 0.3f);
        Service.PlayBgm(BGM_TYPE.WAVE, 0.3f);
        Service.PlaySfx(SFX_TYPE.WIN);
        Service.PlayLoopSfx(SFX_TYPE.BOAT_WADE, 0.1f);
        // No frame has run yet: with the music muted, the change of track does not wait for a
        // fade.
        Assert.Equal("music-wave", Music.Clip!.Name);

        // Outlasts the loop's fade-in of 0.1, so its zero volume comes from the mute and not from
        // the start of the fade. The three zeros are the win effect, the loop and the music.
        game.Run(0.2f);
        Assert.Equal([0, 0, 0], PlayingEffects.Append(Music).Select(source => source.Volume));

        Service.ToggleBgmVolume(false);
        Assert.Equal((false, true), (Service.IsBgmMute, Service.IsSfxMute));
    }

    [Fact]
    public void Effects_overlap_and_only_the_latest_can_be_stopped()
    {
        using var game = Services.Start();
        Service.PlaySfx(SFX_TYPE.WIN);
        Service.PlaySfx(SFX_TYPE.LOSE);

        // WIN is no longer the latest effect, so the request does nothing. NONE below stops the
        // latest whatever its type, which is LOSE, and leaves WIN playing.
        Service.StopSfx(SFX_TYPE.WIN);
        Assert.Equal(2, PlayingEffects.Length);

        Service.StopSfx(SFX_TYPE.NONE);
        Assert.Equal("win", Assert.Single(PlayingEffects).Clip!.Name);
    }

    [Fact]
    public void One_shots_never_loop_or_cut_a_loop_even_with_more_loops_than_voices()
    {
        using var game = Services.Start();
        List<AudioSource> loops = [];

        // Asks for two loops more than there are voices, with two one-shots after each, so the
        // pool has to grow instead of taking a voice from a loop.
        for (int i = 0; i < Services.Voices + 2; i++)
        {
            loops.Add(Service.PlayLoopSfx(SFX_TYPE.BOAT_MOVE_1, 0.1f)!);
            Service.PlaySfx(SFX_TYPE.COIN);
            Service.PlaySfx(SFX_TYPE.CLICK);
        }
        game.Run(3);

        // Strict equivalence ignores order but allows no extras, so it also proves that the
        // one-shots have ended.
        Assert.Equivalent(loops.Select(loop => loop.Id), PlayingEffects.Select(source => source.Id), strict: true);
        Assert.All(loops, loop => Assert.Equal("boat-move-1", loop.Clip!.Name));
    }

    [Fact]
    public void A_loop_fades_in_and_holds_its_voice_until_it_has_faded_out()
    {
        using var game = Services.Start();
        var loop = Service.PlayLoopSfx(SFX_TYPE.BOAT_WADE, 0.1f)!;
        Assert.Equal(0, loop.Volume);
        game.Run(0.2f);
        Assert.Equal(Service.GetSfxAudio(SFX_TYPE.BOAT_WADE)!.multiplier, loop.Volume);

        Service.StopLoopSfx(loop, 0.1f);
        // The loop is still fading out here. A voice handed out now would have its sound cut or
        // its volume pulled down by the fade.
        Assert.DoesNotContain(loop, TakeVoices());

        game.Run(0.2f);
        // The loop flag must be cleared as well, or the next one-shot on this voice would repeat.
        Assert.False(loop.IsPlaying || loop.Loop);
        Assert.Contains(loop, TakeVoices());

        static AudioSource?[] TakeVoices() =>
            [.. Enumerable.Range(0, Services.Voices).Select(_ => Service.audioSourcePool.Pop(0).AudioSource)];
    }
}
