using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Baker.Sound;

/// <summary>The sound half of the asset build: synthesised effects, recorded lines, and typed names for both.</summary>
public static class SoundBaker
{
    /// <summary>Bakes what changed below <paramref name="assets"/> into the content and code folders.</summary>
    public static void Bake(string assets, string content, string code)
    {
        var recipes = RecipeParser.ReadFolder(Path.Combine(assets, "sounds"));
        SoundOutput.RemoveOthers(content, "sounds", recipes.Select(FileOf));
        SynthesiseChanged(recipes, content, Path.Combine(code, "sounds.hashes"));
        SoundOutput.WriteClass(code, "Sounds", string.Concat(recipes.Select(recipe => Describe(recipe, content))));
        SoundOutput.WriteClass(code, "Voices", VoiceBaker.Bake(Path.Combine(assets, "voice"), content));
    }

    private static void SynthesiseChanged(List<Recipe> recipes, string content, string hashFile)
    {
        var baked = File.Exists(hashFile) ? File.ReadAllLines(hashFile).ToHashSet() : [];
        var current = recipes.Where(recipe => baked.Contains(Hash(recipe)) && File.Exists(Path.Combine(content, FileOf(recipe))))
            .ToList();

        // Forget the others first: a bake that is cut short must not leave their files passing for good.
        Remember(current, hashFile);
        try
        {
            Parallel.ForEach(
                recipes.Except(current).OrderByDescending(recipe => recipe.Length),
                recipe => AudioFiles.WriteWav(Path.Combine(content, FileOf(recipe)), Synthesiser.Render(recipe)));
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }

        Remember(recipes, hashFile);
    }

    private static void Remember(List<Recipe> recipes, string hashFile) =>
        SoundOutput.WriteIfChanged(hashFile, Encoding.UTF8.GetBytes(string.Join('\n', recipes.Select(Hash))));

    // The baker's own version counts too, so that a change to the synthesiser is heard.
    private static string Hash(Recipe recipe) => Convert.ToHexString(SHA256.HashData(
        Encoding.UTF8.GetBytes(typeof(SoundBaker).Module.ModuleVersionId + string.Join('\n', recipe.Text))));

    private static string FileOf(Recipe recipe) => $"sounds/{recipe.Name}.wav";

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
