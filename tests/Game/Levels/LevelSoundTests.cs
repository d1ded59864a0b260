/*
 * Starts scenes with the master sound stored as 0 and reads the mixer after a single step, so a
 * volume corrected only later would fail.
 */
namespace Orvane.Tests.Game.Levels;

public sealed class LevelSoundTests
{
    [Theory]
    [InlineData(SceneNames.Env1)]
    [InlineData(SceneNames.Env3)]
    [InlineData(SceneNames.Assemble)]
    [InlineData(SceneNames.TruckRepair)]
    [InlineData(SceneNames.Grinding)]
    public void ALevelEnteredWithTheSoundSwitchedOffIsSilentFromItsFirstStep(string scene)
    {
        using var run = new GameRun(new RunOptions { Scene = scene, NoAds = true, Stored = [(Keys.MasterSound, 0)] });
        run.Step();
        Assert.Equal(0, Mixer.MasterVolume);
    }
}
