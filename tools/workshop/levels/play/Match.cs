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

    /// <summary>How many places the current has turned: a place for each tap, as it steps while a boat sails and its passengers board.</summary>
    public int Turns { get; private set; }

    /// <summary>The boats whose colour the player sees: those parked and showing it, and those on the shown stretch of the current.</summary>
    public BoatSet Seen => Waters.Afloat - Waters.Hidden - puzzle.Belt + puzzle.Current.Shown(Waters.Afloat, Turns);

    /// <summary>
    /// What a tap would send off now: a parked boat with a clear way, or a shown boat on the current whose way up the screen
    /// is clear where it is at the moment.
    /// </summary>
    public BoatSet Free => Waters.FreeAmong(Waters.Afloat - puzzle.Belt) + puzzle.Current.Free(Waters.Afloat, Turns);

    public static Match After(Puzzle puzzle, IReadOnlyList<COLOR> passengers, IEnumerable<int> taps)
    {
        var match = new Match(puzzle, passengers);
        foreach (int boat in taps.TakeWhile(_ => !match.IsOver)) match.Tap(boat);
        return match;
    }

    /// <summary>Sends a boat to a dock. A boat on the current may be taken wherever it is: a player can wait for it.</summary>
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

        // With nothing to tap, the player waits for the current to bring a boat to open water.
        Turns++;
        for (int waited = 0; !IsOver && Free.IsEmpty && waited < puzzle.Current.Length; waited++) Turns++;
    }

    int FullestDockFor(COLOR color)
    {
        int fullest = -1;
        for (int dock = 0; dock < docked.Count; dock++)
            if (docked[dock].Color == color && (fullest < 0 || docked[dock].FreeSeats < docked[fullest].FreeSeats)) fullest = dock;
        return fullest;
    }
}
