namespace Quayside.Harness;

public sealed partial class TestGame
{
    /// <summary>
    /// Fails unless, for every colour, the passengers to come equal the seats to fill. A computed plan runs only a few boats
    /// ahead, so it must cover the docked boats and stay within all of them.
    /// </summary>
    public TestGame CheckSeats()
    {
        var stacked = Level.Stacks.SelectMany(stack => stack.Vehicles.Append(stack.Vehicle));
        var boats = Level.Vehicles.Union(Level.VehiclesOffBelt).Union(Boats).Union(stacked).OfType<DirectionVehicle>().ToArray();
        foreach (var color in Enum.GetValues<COLOR>())
        {
            int toCome = Level.Plan.Count(planned => planned == color);
            int seats = boats.Where(boat => boat.Color == color).Sum(boat => boat.FreeSeats);
            int docked = boats.Where(boat => boat.Color == color && boat.CurrentState == STATE.LOADING).Sum(boat => boat.FreeSeats);
            if (toCome > seats || toCome < (Level.isUpdateColorStaff ? docked : seats))
                Fail($"{toCome} {color} passengers are to come for {seats} seats, {docked} of them docked.");
        }
        return this;
    }
}
