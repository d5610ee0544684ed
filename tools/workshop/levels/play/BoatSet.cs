/*
 * Keeps a set in one 128-bit value, so that joining, subtracting and intersecting sets are plain
 * bitwise operations. Operators return a new set and leave their operands as they were. Picking
 * and enumerating both step through members by clearing the lowest set bit.
 */
namespace Quayside.Workshop.LevelMaking;

/// <summary>Boats by their numbers, 0 to 127, as bits: tuning a level plays it many thousands of times.</summary>
public readonly record struct BoatSet(UInt128 Bits)
{
    public static BoatSet Empty => default;

    public bool IsEmpty => Bits == UInt128.Zero;
    public int Count => (int)UInt128.PopCount(Bits);
    /// <summary>
    /// Gives 128 for an empty set, so check IsEmpty first.
    /// </summary>
    public int First => (int)UInt128.TrailingZeroCount(Bits);

    public static BoatSet Of(int count, Func<int, bool> belongs) =>
        Enumerable.Range(0, count).Where(belongs).Aggregate(Empty, (set, boat) => set + boat);

    /// <summary>
    /// The shift count wraps at 128, so number 128 would land on boat 0.
    /// </summary>
    public static BoatSet operator +(BoatSet set, int boat) => new(set.Bits | UInt128.One << boat);
    public static BoatSet operator -(BoatSet set, int boat) => new(set.Bits & ~(UInt128.One << boat));
    public static BoatSet operator +(BoatSet a, BoatSet b) => new(a.Bits | b.Bits);
    public static BoatSet operator -(BoatSet a, BoatSet b) => new(a.Bits & ~b.Bits);
    public static BoatSet operator &(BoatSet a, BoatSet b) => new(a.Bits & b.Bits);

    public bool Contains(int boat) => (Bits >> boat & UInt128.One) != UInt128.Zero;

    public int Pick(Dice dice)
    {
        var rest = Bits;
        // Each pass drops the lowest member: from 10110, a skip of 1 leaves 10100, which picks
        // boat 2.
        for (int skip = dice.Range(0, Count); skip > 0; skip--) rest &= rest - UInt128.One;
        return new BoatSet(rest).First;
    }

    /// <summary>
    /// Walks a copy in ascending order, so reassigning the set inside the loop does not disturb it.
    /// </summary>
    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(BoatSet rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest.IsEmpty) return false;
            Current = rest.First;
            rest = new(rest.Bits & rest.Bits - UInt128.One);
            return true;
        }
    }
}
