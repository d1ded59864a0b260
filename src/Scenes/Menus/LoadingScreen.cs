/*
 * Builds the loading scene around a single clip, which moves the bar and the truck and also calls
 * the controller: showTheAd_Sub half way, loadTheScene at the end. The picture starts hidden and
 * transparent and its animator disabled, so nothing runs until they are switched on.
 */
namespace Orvane.Scenes.Menus;

/// <summary>The loading scene: the shutter stays down while a small truck drives along a bar.</summary>
static class LoadingScreen
{
    const float Seconds = 1.6f;
    const float HalfWay = 320;

    public static void Build(Scene scene)
    {
        var loading = scene.Add("Controller").Add<loadingScene>();
        var stage = scene.Stage();
        stage.ClosedShutter();

        var picture = loading.loadingObj = stage.Add("Loading").With(new CanvasGroup { Alpha = 0 }).Hidden();
        picture.Title("Loading...", 76).At(0, 340);
        var bar = picture.ProgressBar();
        bar.Parent!.At(0, -396);
        var truck = picture.ShowTruck(Lands.Current.Truck, 0.2f, speed: 120).At(-HalfWay, -364);

        // In 1.6 seconds the truck goes from -320 to 200; the first call comes at 0.8.
        var clip = new AnimationClip(Seconds)
            .Track(fill => bar.Image.Fill = fill, (0, 0), (Seconds, 1))
            .Track(x => truck.LocalX = x, (0, -HalfWay), (Seconds, HalfWay - 120))
            .Event(Seconds / 2, loading.showTheAd_Sub)
            .Event(Seconds, loading.loadTheScene);
        loading.loadingANIM = picture.Add(new Animator(clip) { Enabled = false });
    }
}
