using Orvane.Playtest.Players;

namespace Orvane.Tests.Game.Workshop;

public sealed class PartsRepairTests
{
    const string Bottle = "orvaneBottle";
    static readonly string[] Parts = ["yellow_grari", "green_grari", "piston", "orangeBox"];

    static repairingScene Repair => Scene.Find<repairingScene>()!;

    [Fact]
    public void TheMachineRunsWhateverTheOrderOfPartsAndBottle()
    {
        foreach (var order in Orders([.. Parts, Bottle]))
        {
            using var run = Start();
            Place(run, order);
            new Autoplayer(run).PlayUntil(() => Store.GetInt(Keys.Played) == 1);
            Assert.True(Repair.beltAnimator.Enabled, string.Join(", ", order));
        }
    }

    [Fact]
    public void TheWireBoxWaitsForBothTheOilAndTheLastPart()
    {
        using var run = Start();
        Place(run, [Bottle, .. Parts[..3]]);
        run.Hands.Wait(20);
        Assert.False(Repair.tapBtn_wireBox.Active);
        Place(run, Parts[3]);
        Assert.True(Repair.tapBtn_wireBox.Active);
    }

    [Fact]
    public void APartPlacedAsTheOilEndsOffersTheWireBoxOnlyOnce()
    {
        using var run = Start();
        Place(run, [.. Parts[..3], Bottle]);
        run.Hands.Down(run.Hands.Target(Parts[3])!.Point);
        run.Hands.WaitUntil(() => Repair.isOilFilled, 15);
        run.Hands.Up();
        run.Hands.Wait(0.7f);
        Assert.True(run.Hands.Tap(run.Hands.Target(Repair.tapBtn_wireBox)));
        run.Hands.Wait(3);
        Assert.False(Repair.tapBtn_wireBox.Active);
    }

    static GameRun Start() => new(new RunOptions { Scene = SceneNames.PartsRepair, NoAds = true });

    static void Place(GameRun run, params string[] names)
    {
        foreach (string name in names)
        {
            run.Hands.Wait(0.4f);
            Assert.True(run.Hands.WaitUntil(() => run.Hands.Target(name) is not null, 5), name);
            PartsRepairPlayer.Place(run.Hands, run.Hands.Target(name)!);
        }
    }

    static IEnumerable<string[]> Orders(string[] names) => names.Length == 1
        ? [names]
        : names.SelectMany(first => Orders([.. names.Except([first])]).Select(rest => (string[])[first, .. rest]));
}
