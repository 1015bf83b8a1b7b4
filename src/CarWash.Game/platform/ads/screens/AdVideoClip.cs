using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Platform;

/// <summary>
/// The short looping clip a rewarded video plays: a car rolls back and forth under a shower of foam,
/// bubbles rise, the shampoo bottle rocks and sparkles pulse. Everything runs on real time, since the
/// game under the ad may be paused.
/// </summary>
internal static class AdVideoClip
{
    static readonly Vector2 CarAt = new(0, -60);
    const float CarWidth = 640f, CarRoll = 110f, RollSeconds = 1.6f, WheelTurnSeconds = 0.8f, RoadDepth = 70f, RoadUnderTyres = 22f;
    const int Bubbles = 9;
    const float BubbleRiseSeconds = 2.4f, BubbleBottom = -420f, BubbleTop = 470f;
    static readonly Vector2 BottleAt = new(300, 330);
    const float BottleScale = 0.38f, BottleRock = 10f;

    public static void Build(Transform clip)
    {
        var res = Runtime.Require().resources;
        var art = VehicleArt.YellowCar;
        var carHeight = CarWidth * art.bodySize.Y / art.bodySize.X;
        var roadY = CarAt.Y - carHeight / 2f - RoadDepth / 2f + RoadUnderTyres;
        AdArt.Box(clip, "road", new Vector2(860, RoadDepth), 30, Color.Hex("#5a6280"), new Vector2(0, roadY), outline: false);
        AdArt.Box(clip, "road_line", new Vector2(640, 10), 5, Color.Hex("#ffd84a"), new Vector2(0, roadY - 8), outline: false);

        var car = CarWash.Game.Scenes.ShellCanvas.CompletionArt.CarPicture(clip, "AdClipCar", art, CarAt - new Vector2(CarRoll, 0), CarWidth);
        var scale = car.localScale.X;
        Loop(car.TweenAnchorPosX(CarAt.X + CarRoll, RollSeconds).SetEase(Ease.InOutSine));
        foreach (var wheel in car.GetComponentsInChildren<Image>().Where(i => i.gameObject.name == "wheel"))
            wheel.transform.TweenLocalRotate(new Vector3(0, 0, -360f), WheelTurnSeconds).SetEase(Ease.Linear).SetLoops(-1).SetUpdate(true);

        // Foam blooms on the car and melts away again, one cluster after another (body units, the picture is scaled).
        for (var k = 0; k < 4; k++)
        {
            var foam = AdArt.Sprite(car, $"foam_{k}", ProceduralArt.Foam(200, seed: k + 3), 200 / scale, new Vector2(-210 + k * 140, 20 + (k % 2) * 40) / scale);
            foam.transform.localScale = new Vector3(0.2f, 0.2f, 1f);
            Loop(foam.transform.TweenScale(1f, 0.8f).SetEase(Ease.OutBack).SetDelay(k * 0.35f));
        }

        for (var k = 0; k < Bubbles; k++)
        {
            // Spread over the width in a scrambled order, each with its own size and pace.
            var across = (k * 5 % Bubbles) / (Bubbles - 1f);
            var size = 40f + 50f * ((k * 7 % 5) / 4f);
            var bubble = AdArt.Sprite(clip, $"bubble_{k}", ProceduralArt.Bubble(96), size, new Vector2(-380f + 760f * across, BubbleBottom));
            bubble.rectTransform.TweenAnchorPosY(BubbleTop, BubbleRiseSeconds * (0.8f + 0.5f * across))
                .SetEase(Ease.Linear).SetDelay(k * 0.27f).SetLoops(-1).SetUpdate(true);
        }

        var bottle = GameObject.CreateUI("AdClipBottle", clip).rectTransform;
        bottle.anchoredPosition = BottleAt;
        bottle.localScale = new Vector3(BottleScale, BottleScale, 1f);
        bottle.localEulerAngles = new Vector3(0, 0, -BottleRock);
        AdArt.ShampooBottle(bottle, Vector2.Zero);
        Loop(bottle.TweenLocalRotate(new Vector3(0, 0, BottleRock), RollSeconds / 2f).SetEase(Ease.InOutSine));

        AdArt.Sparkles(clip, new Vector2(-360, 420), new Vector2(-120, 300), new Vector2(360, -160));
        foreach (var sparkle in clip.children.Where(c => c.gameObject.name.StartsWith("sparkle_", StringComparison.Ordinal)).ToArray())
            Loop(sparkle.TweenScale(0.4f, 0.5f).SetEase(Ease.InOutSine));
    }

    static void Loop(Tween tween) => tween.SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
}
