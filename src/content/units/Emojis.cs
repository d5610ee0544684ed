/*
 * Makes a pooled unit for each emoji from a sprite and a Gesture. Face wraps them in a template
 * that builds an animator with a single clip, whose callback moves the face by one sine wave and
 * the shared Pop curve. UnitTemplates stocks the templates in All.
 */
using _Game.Contents;

namespace Quayside.Content;

/// <summary>Faces that pop up over the queue, each with a gesture of its own.</summary>
static class Emojis
{
    const float Seconds = 1.1f, Size = 62;

    /// <summary>
    /// Overshoots to 1.2, settles at 1, holds, and shrinks to nothing over the last 12% of the
    /// clip.
    /// </summary>
    static readonly Curve Pop = new((0, 0), (0.12f, 1.2f), (0.2f, 1), (0.88f, 1), (1, 0));

    public static readonly UnitTemplate[] All =
    [
        Face(PoolType.EMOJI_AMAZE, Art.EmojiAmaze, new(Beats: 2, Throb: 0.14f)),
        Face(PoolType.EMOJI_ANGRY, Art.EmojiAngry, new(Beats: 9, Tilt: 7)),
        Face(PoolType.EMOJI_CRY1, Art.EmojiCry, new(Beats: 6, Hop: 3)),
        Face(PoolType.EMOJI_HAPPY1, Art.EmojiHappy, new(Beats: 3, Hop: 8)),
        Face(PoolType.EMOJI_KISS1, Art.EmojiKiss, new(Beats: 2, Tilt: 10, Throb: 0.08f)),
        Face(PoolType.EMOJI_LAUGH1, Art.EmojiLaugh, new(Beats: 5, Tilt: 12, Hop: 4)),
        Face(PoolType.EMOJI_LIKE, Art.EmojiLike, new(Beats: 2, Tilt: 16, Hop: 5)),
        Face(PoolType.EMOJI_LOVE, Art.EmojiLove, new(Beats: 4, Throb: 0.12f)),
        Face(PoolType.EMOJI_SLEEP, Art.EmojiSleep, new(Beats: 1, Tilt: 14, Throb: 0.05f)),
        Face(PoolType.EMOJI_STARS, Art.EmojiStars, new(Beats: 3, Tilt: 8, Throb: 0.1f)),
        Face(PoolType.EMOJI_THINK, Art.EmojiThink, new(Beats: 1, Tilt: 18)),
        Face(PoolType.EMOJI_WINK, Art.EmojiWink, new(Beats: 2, Tilt: 14)),
    ];

    static UnitTemplate Face(PoolType id, Sprite sprite, Gesture gesture) => new(id, () =>
    {
        var face = Icon(sprite, Size);
        var animator = new Animator(new AnimationClip("Play", Seconds, share =>
        {
            // Beats is a whole number, so the swing is back at 0 when the clip ends.
            float swing = MathF.Sin(MathF.Tau * gesture.Beats * share), pop = Pop.At(share);
            // For Beats 2 and Throb 0.14, at share 0.625 the swing is 1 and pop is 1, giving 1.14
            // times Oversize.
            face.Turned(gesture.Tilt * swing).Rect.LocalScale = new(Emoji.Oversize * pop * (1 + gesture.Throb * swing));
            // The rise follows pop, about 21 pixels at full size, so the face seems to grow
            // upwards from its root.
            face.Rect.AnchoredPosition = new(0, Emoji.Oversize * (pop * Size / 3 + gesture.Hop * swing));
        }));
        // The clip moves only the child, which leaves the root free to be placed over a passenger.
        return new Emoji { Owner = new UiRect().Having(animator).With(face), animator = animator };
    });

    /// <param name="Tilt">In degrees.</param>
    /// <param name="Hop">In pixels.</param>
    /// <param name="Throb">A share of its size.</param>
    sealed record Gesture(int Beats, float Tilt = 0, float Hop = 0, float Throb = 0);
}
