/*
 * Runs the sound build from start to end: it reads the recipes, bakes them to WAV files and writes
 * the classes that name them, then does the same for the voices. The order matters, since Describe
 * measures each WAV file and so needs it to exist already.
 */
using System.Text;

namespace Orvane.Baker.Sound;

/// <summary>The sound half of the asset build: synthesised effects, recorded lines, and typed names for both.</summary>
public static class SoundBaker
{
    /// <summary>Bakes what changed below <paramref name="assets"/> into the content and code folders.</summary>
    public static void Bake(string assets, string content, string code)
    {
        // Every recipe is parsed and checked here, so a mistake in the text stops the build before
        // a file is touched.
        var recipes = RecipeParser.ReadFolder(Path.Combine(assets, "sounds"));
        SoundOutput.RemoveOthers(content, "sounds", recipes.Select(FileOf));
        SynthesiseChanged(recipes, content, Path.Combine(code, "sounds.hashes"));
        SoundOutput.WriteClass(code, "Sounds", string.Concat(recipes.Select(recipe => Describe(recipe, content))));
        var voices = VoiceBaker.Bake(Path.Combine(assets, "voice"), content, Path.Combine(code, "voices.hashes"));
        SoundOutput.WriteClass(code, "Voices", voices);
    }

    private static void SynthesiseChanged(List<Recipe> recipes, string content, string hashFile) => SoundOutput.BakeChanged(
        content,
        hashFile,
        recipes.OrderByDescending(recipe => recipe.Length).Select(recipe => new SoundOutput.Baking(
            FileOf(recipe),
            SoundOutput.Hash(Encoding.UTF8.GetBytes(string.Join('\n', recipe.Text))),
            () => AudioFiles.WriteWav(Path.Combine(content, FileOf(recipe)), Synthesiser.Render(recipe)))));

    private static string FileOf(Recipe recipe) => $"sounds/{recipe.Name}.wav";

    /// <summary>
    /// The file of a loop was baked Top times faster, so its length is multiplied back: a file of 4
    /// seconds with a Top of 2 lasts 8 at its written pitch.
    /// </summary>
    private static string Describe(Recipe recipe, string content) => SoundOutput.Clip(
        "    ",
        recipe.Name,
        (recipe.Loops ? "Loop: " : "Once: ") + recipe.Purpose,
        FileOf(recipe),
        AudioFiles.WavSeconds(Path.Combine(content, FileOf(recipe))) * recipe.Top,
        recipe.Kind == RecipeKind.Music ? "Music" : "Effect",
        recipe.Loops,
        recipe.Top);
}
