namespace Orvane.Game.Levels;

/// <summary>How far the player has come along the chain from stones to oil.</summary>
public static class Phase2Progress
{
    /// <summary>Counts the active scene as done; only its first completion opens a further level.</summary>
    public static void NoteCompletion()
    {
        if (Store.GetInt(Keys.Played) != 0)
            return;
        Store.SetInt(Keys.Phase2Progress, Store.GetInt(Keys.Phase2Progress) + 1);
        Store.SetInt(Keys.Played, 1);
    }
}
