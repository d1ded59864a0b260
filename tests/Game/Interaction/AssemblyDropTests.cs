/*
 * Plays the truck repair through and checks that each broken piece has faded out by the ending.
 */
namespace Orvane.Tests.Game.Interaction;

public sealed class AssemblyDropTests
{
    [Fact]
    public void EachBrokenPieceFadesAsItsNewPartGoesIn()
    {
        using var run = new GameRun(new() { Scene = SceneNames.TruckRepair, NoAds = true });
        var controller = Scene.Find<assembleScene>()!;
        // OfType also drops the parts that have no piece to fade.
        var broken = controller.Parts.Select(part => part.imageToDisappear).OfType<Node>().ToArray();
        Assert.NotEmpty(broken);
        new Autoplayer(run).PlayUntil(() => Store.GetInt(Keys.EndingBegun) == 1);
        Assert.All(broken, piece => Assert.Equal(0, piece.Image.Alpha));
    }
}
