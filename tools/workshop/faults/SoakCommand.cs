/*
 * Runs Monkey.Run with one seed after the next until enough clicks are done or a run throws, and
 * turns the outcome into exit code 0 or 1.
 */
namespace Quayside.Workshop.Faults;

/// <summary>Lets one monkey after another loose on the game, each with the next seed.</summary>
static class SoakCommand
{
    const int ClicksPerSeed = 5000;

    public static int Run(string[] arguments)
    {
        int clicks = Number(0, fallback: 1_000_000), firstSeed = Number(1, fallback: 1);
        int done = 0, wins = 0;
        // Seeds run whole, so the total rounds up: 12000 clicks take three seeds and report 15000.
        // Zero or a negative number runs none and still returns 0.
        for (int seed = firstSeed; done < clicks; seed++, done += ClicksPerSeed)
        {
            try
            {
                wins += Monkey.Run(seed, ClicksPerSeed);
                Console.WriteLine($"Seed {seed} passed.");
            }
            catch (Exception failure)
            {
                Console.WriteLine($"Seed {seed} FAILED. To see it again: soak {ClicksPerSeed} {seed}\n{failure}");
                return 1;
            }
        }
        Console.WriteLine($"{done} clicks, {wins} levels won, no fault.");
        return 0;

        int Number(int place, int fallback) =>
            place >= arguments.Length ? fallback : int.TryParse(arguments[place], out int number) ? number : throw new UsageException();
    }
}
