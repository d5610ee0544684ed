using System.Diagnostics;

namespace Quayside.Workshop.Faults;

/// <summary>
/// Starts the real game with a component that saves one more gold as fast as it can, and kills the process in the middle
/// of that. Each start must find the last amount that was reported saved, or the one after it.
/// </summary>
static class KillsCommand
{
    const int Kills = 200;
    const string VictimSwitch = "--victim";

    public static int Run(string[] arguments) => arguments switch
    {
        [] => KillRepeatedly(),
        [VictimSwitch] => GameHost.Run(() => LaunchVictim(Console.Out), "Quayside Workshop Kills"),
        _ => throw new UsageException(),
    };

    static int KillRepeatedly()
    {
        int? reported = null;
        int unreportedSaves = 0;
        for (int start = 0; start <= Kills; start++)
        {
            using var victim = Process.Start(VictimStart())!;
            if (!int.TryParse(victim.StandardOutput.ReadLine(), out int found) || found - reported is not (null or 0 or 1))
            {
                victim.Kill();
                Console.WriteLine($"FAILED after kill {start}: {reported} gold was saved, and {found} was found.");
                return 1;
            }
            unreportedSaves += found - reported ?? 0;

            string? firstSave = victim.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(40));
            victim.Kill();
            reported = int.Parse($"{firstSave}\n{victim.StandardOutput.ReadToEnd()}"
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
            victim.WaitForExit();
        }
        Console.WriteLine($"{Kills} kills: {Kills - unreportedSaves} starts found the save before, {unreportedSaves} the save after.");
        return 0;
    }

    static ProcessStartInfo VictimStart() =>
        new("dotnet", [typeof(KillsCommand).Assembly.Location, "kills", VictimSwitch]) { RedirectStandardOutput = true };

    /// <param name="report">Each amount of gold, the one found first, and then each one once it is saved.</param>
    /// <param name="savesPerFrame">More than a kill leaves time for, but for a test that looks at a frame's saves.</param>
    internal static void LaunchVictim(TextWriter report, int savesPerFrame = int.MaxValue)
    {
        // The save is read by a service that the boot scene makes after its first frame, unless it is built at once.
        Game.LaunchAtOnce();
        report.WriteLine(Gold.Quantity);
        Stage.Add(new Hoarder(report, savesPerFrame));
    }

    static GameData.ItemData Gold => Locator.Data.PlayerSave.GetItemData(ITEM.GOLD);

    sealed class Hoarder(TextWriter report, int savesPerFrame) : Component
    {
        protected override void OnFrame()
        {
            for (int save = 0; save < savesPerFrame; save++)
            {
                Gold.Quantity++;
                Locator.Data.Save();
                report.WriteLine(Gold.Quantity);
            }
        }
    }
}
