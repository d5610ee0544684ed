/*
 * Starts a separate game for each listed level and snaps its board before any move is played.
 */
namespace Quayside.Workshop;

static partial class Shots
{
    /// <summary>Boards of every kind, as they open.</summary>
    public static void Boards(Studio studio)
    {
        foreach (int level in (int[])[1, 8, 13, 15, 19, 21, 23, 27, 30, 41, 43, 45, 49, 53, 54])
        {
            using var game = TestGame.AtLevel(level);
            // Padding to two digits keeps the pictures in level order by name, board-08 before
            // board-13.
            studio.Snap($"board-{level:00}");
        }
    }
}
