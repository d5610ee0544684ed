/*
 * Builds passengers around a Figure, numbering them with a static counter so that successive ones
 * differ in looks.
 */
using _Game.Contents;

namespace Quayside.Content;

static class Passengers
{
    static int made;

    /// <summary>
    /// The static counter would otherwise outlive a reset; this starts the sequence of looks again
    /// from 0.
    /// </summary>
    static Passengers() => Runtime.ResetWith(() => made = 0);

    public static Staff Passenger()
    {
        var figure = new Figure(variety: made++);
        var skin = new StaffSkin { Owner = figure.Animator.Owner, ac = figure.Animator, _renderer = figure.Body };
        return new()
        {
            Owner = new SceneObject().With(
                new SceneObject("Skin").With(skin).As(out var holder),
                new SceneObject("Emoji").Placed(new(0, 1.5f, 0)).As(out var overhead)),
            skin = skin,
            skinParent = holder,
            emojiTf = overhead,
            config = Tuning.Passengers,
        };
    }
}
