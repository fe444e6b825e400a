using System.Globalization;
using Sprindle.Children.Shops;
using Sprindle.Desktop;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Minigames.RoomPets.Room.Sidebar;
using Sprindle.Playing.Features;
using Sprindle.Scenes.Minigames.RoomPets.Room;

namespace Sprindle.Playing.Faults;

/// <summary>
/// Kills the program, in its real window, while a <see cref="BusySaver"/> keeps it saving, and starts it again.
/// </summary>
internal static class KillDrill
{
    /// <summary>The rounds that the known records tell: three for each of two children, the preferences and a picture.</summary>
    private const int Rounds = 8;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Lead(int kills)
    {
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        // The runtime would leave its debugging pipes in the temporary folder at every kill.
        Environment.SetEnvironmentVariable("DOTNET_EnableDiagnostics", "0");
        using var family = Player.BeforeAnyScene();
        family.AddChild();
        family.AddChild();
        var bought = Config.Load<ShopConfig>(RoomThings.ShopName).Products[0];
        var placed = Furnish(family, bought);
        BusySaver.Save(round: 1);
        family.Quit();

        var (round, midWrite, mostLeft) = (1, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var began = DateTime.Now;
            round = StartAndKill(family.DataFolder, round);
            var left = new DirectoryInfo(family.DataFolder).GetFiles("*.tmp", SearchOption.AllDirectories);
            midWrite += left.Any(file => file.LastWriteTime > began) ? 1 : 0;
            mostLeft = Math.Max(mostLeft, left.Length);
        }

        StartAndKill(family.DataFolder, round);
        var records = BusySaver.Kept(family.DataFolder).Count();
        var roomRecords = BusySaver.Kept(family.DataFolder).Count(path => path.Contains("MyRoom", StringComparison.Ordinal));
        var (room, inBar) = InTheRoom(family, bought);
        Console.WriteLine($"{kills} kills, {midWrite} of them in the middle of a file: each of the {records} files was whole, "
            + "and every record was its old or its new self.");
        Console.WriteLine($"{roomRecords} of the files are the room's, and were written again in every frame with the others.");
        Console.WriteLine($"The room held {room.Count} of the {placed.Count} things placed before the kills, each where it was; "
            + $"what was bought is {(inBar ? "" : "NOT ")}in the bar.");
        Console.WriteLine($"The most temporary files left at once: {mostLeft}.");
        if (!room.SequenceEqual(placed) || !inBar || roomRecords == 0)
            throw new PlayException($"The room came back as {string.Join(", ", room)} where it was {string.Join(", ", placed)}.");
        return mostLeft <= records ? 0 : throw new PlayException("Temporary files pile up.");
    }

    /// <summary>
    /// Each child buys a thing for the room, and a few are put in the bedroom, so that the room's records are among the files
    /// that are written again and again when the kills come.
    /// </summary>
    private static List<string> Furnish(Player family, ProductWrapperItem bought)
    {
        foreach (var child in ChildrenRepositoryFactory.GetInstance().GetChildren())
        {
            family.SwitchTo(child);
            ShopRepositoryFactory.GetRepository(ShopType.MyRoomShop).Purchase(bought.ProductItem);
        }

        family.OpenRoom();
        var things = RoomThings.Own.Take(3).Append(RoomThings.ForSale.Single(thing => thing.Picture == bought.ID));
        family.Furnish(House.Rooms[0], things);
        var placed = Placed(family);
        family.Open(SceneType.MainMenu);
        family.Wait(1);
        return placed;
    }

    /// <summary>What stands in the room after the last start, and whether the current child's purchase is in its bar.</summary>
    private static (List<string> Room, bool InBar) InTheRoom(Player family, ProductWrapperItem bought)
    {
        family.Restart();
        family.OpenRoom();
        var inBar = family.Has<SidebarItem>(entry => entry.Model.ID.ID == bought.ID);
        var room = Placed(family);
        family.Quit();
        return (room, inBar);
    }

    private static List<string> Placed(Player app) =>
    [
        .. app.FindAll<RoomItemInfo>(info => !info.IsStatic).Select(info => FormattableString.Invariant(
            $"{info.RoomItemID?.ID} at {info.ItemTransform.X:0.00} {info.ItemTransform.Y:0.00} {info.ItemTransform.Z:0.00}")).Order(),
    ];

    public static int BeVictim(string dataFolder) => Sprindle.Desktop.Program.Play(
        LaunchOptions.Read([], dataFolder), started: run => run.Stage.Persistent.Add(new Node("Drill") { new BusySaver() }));

    /// <summary>Gives the last round that was reported saved.</summary>
    private static int StartAndKill(string dataFolder, int round)
    {
        using var victim = SecondProcess.Start(["victim", dataFolder], readsOutput: true);
        try
        {
            var found = NumbersIn(NextLine());
            if (found.Count != Rounds || !found.TrueForAll(held => held == round || held == round + 1))
                throw new PlayException($"After round {round} the records held {string.Join(' ', found)}.");

            round = NumbersIn(NextLine())[0];
            Thread.Sleep(Random.Shared.Next(100));
            // The pause between two rounds would otherwise take most of the kills.
            var end = DateTime.Now + TimeSpan.FromSeconds(1);
            while (DateTime.Now < end && !IsWriting(dataFolder))
                Thread.Yield();
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        if (File.ReadLines(new LogFile(dataFolder).Path).FirstOrDefault(IsComplaint) is { } complaint)
            throw new PlayException(complaint);
        return NumbersIn(victim.StandardOutput.ReadToEnd()).LastOrDefault(round);

        string NextLine() => victim.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
            ?? throw new PlayException("The program ended by itself.");
    }

    private static bool IsWriting(string folder) => Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any();

    private static bool IsComplaint(string line) => line.Contains(" Error: ") || line.Contains(" Warning: ");

    private static List<int> NumbersIn(string text) =>
    [
        .. text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
