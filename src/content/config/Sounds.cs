/*
 * Builds the game's audio table once: two streamed music tracks, and one effect for each entry in
 * the volume list. An effect's file name is derived from its id, so adding a sound takes a line in
 * EffectVolumes and a file of the matching name. Clip ties a name to the file it opens.
 */
using Audio;

namespace Quayside.Content;

/// <summary>Each sound's clip, named after its id, and its place in the mix.</summary>
public static class Sounds
{
    /// <summary>
    /// This must stay above All, whose initialiser reads it: static members are set in the order in
    /// which they are written. It also decides which effects exist, as an id without a volume here
    /// gets no clip.
    /// </summary>
    static readonly Dictionary<SFX_TYPE, float> EffectVolumes = new()
    {
        [SFX_TYPE.CLICK] = 0.6f,
        [SFX_TYPE.BOOSTER_CLAIM] = 0.6f,
        [SFX_TYPE.BLOCK_CLICK] = 0.75f,
        [SFX_TYPE.SPIN_END] = 0.8f,
        [SFX_TYPE.COIN] = 0.25f,
        [SFX_TYPE.POPUP_HIDE] = 0.3f,
        [SFX_TYPE.UNLOCK_BOAT] = 0.8f,
        [SFX_TYPE.POPUP_SHOW] = 0.45f,
        [SFX_TYPE.ITEM_CLAIM] = 0.6f,
        [SFX_TYPE.REFRESH_BOOSTER] = 0.7f,
        [SFX_TYPE.SORT_BOOSTER] = 0.65f,
        [SFX_TYPE.BOAT_MOVE_1] = 0.35f,
        [SFX_TYPE.BOAT_MOVE_2] = 0.3f,
        [SFX_TYPE.HUMAN_POP_1] = 0.4f,
        [SFX_TYPE.HUMAN_POP_2] = 0.45f,
        [SFX_TYPE.HUMAN_POP_3] = 0.45f,
        [SFX_TYPE.HUMAN_POP_4] = 0.4f,
        [SFX_TYPE.BOAT_PASSING] = 0.35f,
        [SFX_TYPE.HOLDER_UNLOCK] = 0.6f,
        [SFX_TYPE.BOAT_COLLISION_1] = 0.75f,
        [SFX_TYPE.BOAT_COLLISION_2] = 0.7f,
        [SFX_TYPE.BOAT_COLLISION_3] = 0.7f,
        [SFX_TYPE.UNLOCK] = 0.55f,
        [SFX_TYPE.WIN] = 0.9f,
        [SFX_TYPE.LOSE] = 0.85f,
        [SFX_TYPE.CLEAR_BOOSTER] = 0.65f,
        [SFX_TYPE.BOAT_DIVING] = 0.4f,
        [SFX_TYPE.BOAT_SURFACE] = 0.7f,
        [SFX_TYPE.BOAT_WADE] = 0.5f,
        [SFX_TYPE.BOAT_SPLASH_WATER] = 0.7f,
        [SFX_TYPE.PASSENGER_SWAP] = 0.35f,
        [SFX_TYPE.BOAT_SWAP] = 0.5f,
        [SFX_TYPE.PASSENGER_STEP] = 0.35f,
        [SFX_TYPE.DIFFICULTY_SHOW] = 0.9f,
        [SFX_TYPE.SPIN_WHEEL] = 0.7f,
        [SFX_TYPE.KEY_ROTATE] = 0.7f,
    };

    /// <summary>
    /// BOAT_MOVE_1 becomes boat-move-1, so renaming an id means renaming its file. The invariant
    /// form keeps the names the same under every system language; a Turkish one would otherwise
    /// change the letter I.
    /// </summary>
    public static AudioData All { get; } = new()
    {
        _bgmAudioDict = new()
        {
            [BGM_TYPE.WAVE] = new(Clip("music-wave", isStreamed: true), 0.7f),
            [BGM_TYPE.HOME] = new(Clip("music-home", isStreamed: true)),
        },
        _sfxAudioDict = EffectVolumes.ToDictionary(
            effect => effect.Key,
            effect => new Audio.Audio(Clip(effect.Key.ToString().ToLowerInvariant().Replace('_', '-')), effect.Value)),
    };

    /// <summary>
    /// The query runs afresh each time it is enumerated, but yields the same clips that All holds.
    /// Music is left out.
    /// </summary>
    public static IEnumerable<AudioClip> Effects => All._sfxAudioDict.Values.Select(effect => effect.clip);

    /// <summary>
    /// The file is opened inside the lambda, so creating the table reads no sound, and a missing
    /// file shows only when its clip is opened.
    /// </summary>
    static AudioClip Clip(string name, bool isStreamed = false) =>
        new(name, () => Files.Open($"sounds/{name}.ogg")) { IsStreamed = isStreamed };
}
