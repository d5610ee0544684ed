namespace Quayside.Workshop.LevelMaking;

/// <summary>The game's rules without time: after each tap, everybody boards who can. No boosters, only the open docks.</summary>
public sealed class Match(Puzzle puzzle, IReadOnlyList<COLOR> passengers)
{
    readonly List<(COLOR Color, int FreeSeats)> docked = new(Basin.OpenDocks);
    int boarded;

    public Waters Waters { get; private set; } = new(puzzle);
    public int Waiting => passengers.Count - boarded;
    public COLOR FirstInLine => passengers[boarded];
    public bool IsWon => Waiting == 0 && docked.Count == 0 && Waters.Afloat.IsEmpty;
    public bool IsLost => docked.Count == Basin.OpenDocks;
    public bool IsOver => IsLost || Waiting == 0 || Waters.Afloat.IsEmpty;

    public static Match After(Puzzle puzzle, IReadOnlyList<COLOR> passengers, IEnumerable<int> taps)
    {
        var match = new Match(puzzle, passengers);
        foreach (int boat in taps.TakeWhile(_ => !match.IsOver)) match.Tap(boat);
        return match;
    }

    /// <summary>Sends a free boat to a dock.</summary>
    public void Tap(int boat)
    {
        Waters = Waters.Without(boat);
        docked.Add((puzzle.Boats[boat].Color, puzzle.Boats[boat].Seats));
        while (Waiting > 0 && FullestDockFor(FirstInLine) is >= 0 and int dock)
        {
            boarded++;
            docked[dock] = docked[dock] with { FreeSeats = docked[dock].FreeSeats - 1 };
            if (docked[dock].FreeSeats == 0) docked.RemoveAt(dock);
        }
    }

    int FullestDockFor(COLOR color)
    {
        int fullest = -1;
        for (int dock = 0; dock < docked.Count; dock++)
            if (docked[dock].Color == color && (fullest < 0 || docked[dock].FreeSeats < docked[fullest].FreeSeats)) fullest = dock;
        return fullest;
    }
}
