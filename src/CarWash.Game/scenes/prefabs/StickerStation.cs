using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Where a car's stickers go and how they look: the old sticker to peel, the sets on offer, the door
/// area they cover (body art units, y down), how far down the old one falls, the close-up on it, which options
/// wait for a video, and the done button's height.
/// </summary>
public sealed record StickerLook(string oldFile, string[] defaultFiles, string[] newFiles, Vector2 topLeft, Vector2 size, float fallY, float zoom,
    bool[] locked, int order, float doneY, float iconScale = 0.8f);

/// <summary>What the new-sticker builder made, for a level to wire its remote sticker swap.</summary>
public sealed record NewStickerParts(Sprite[] defaults, Sprite[] news, Image[] onCar, ChoiceOption[] options);

/// <summary>
/// The sticker pieces of a car: the old sticker the heat gun loosens (and the close-up on it), and the
/// new stickers with their choice panel. Shared by the levels that change a car's stickers.
/// </summary>
public sealed class StickerStation(Runtime runtime, UiCarParts car, GameController d, VehicleArt art, StickerLook look)
{
    const float PeelSeconds = 2.4f;

    /// <summary>The old sticker on the door: the heat gun's rubbing drives its peel, and then it drops away out of the picture.</summary>
    public Animator OldSticker(RepairChainSetup repair, Image heatGunFiller)
    {
        var sticker = UiCar.Overlay(runtime, car.car, art, look.oldFile, look.topLeft, look.order, "stickerToRemove");
        sticker.gameObject.tag = DragMyTool2D.StickerTag;
        sticker.gameObject.AddComponent(new BoxCollider2D { isTrigger = true, size = look.size / Camera.CanvasUnitsPerWorldUnit });
        var peel = sticker.gameObject.AddComponent(new Animator { keepStateOnDisable = true });
        peel.AddState("stickerPeel", new AnimationClip("stickerPeel", PeelSeconds)
            .Rotation("", (0f, 0f), (PeelSeconds, -7f))
            .UniformScale("", (0f, 1f), (PeelSeconds * 0.5f, 1.05f), (PeelSeconds, 1.08f))
            .Alpha("", (0f, 1f), (PeelSeconds, 0.8f)));
        peel.enabled = false;

        d.stickerToRemove = sticker.gameObject;
        d.stickerFall_y_value = art.BodyLocal(new Vector2(0f, look.fallY)).Y;
        d.zoomScaleForStickerRemoval = new Vector3(look.zoom);
        d.zoomPositionForStickerRemoval = CloseUpOn(d, sticker.transform.position, look.zoom);
        d.HeatGunTool = repair.StickerHeatGunFor(peel, heatGunFiller).gameObject;
        return peel;
    }

    /// <summary>
    /// The new stickers: one image per sticker on the door (popped in when chosen) and its button in the
    /// sticker panel, whose done button runs <paramref name="done"/>.
    /// </summary>
    public NewStickerParts NewStickers(Action done)
    {
        var res = runtime.resources;
        var defaults = look.defaultFiles.Select(f => res.LoadSprite(f)).ToArray();
        var news = look.newFiles.Select(f => res.LoadSprite(f)).ToArray();
        var onCar = defaults.Select((s, i) =>
        {
            var image = OnCarImage(car, art, d, $"sticker_{i + 1}", s, look.topLeft, look.size, look.order + 1);
            image.rectTransform.localScale = Vector3.Zero;
            image.gameObject.SetActive(false);
            return image;
        }).ToArray();
        // The completion picture wears the stickers chosen.
        Shell.FinishedCarLook.Of(d, car.car.root.transform).parts.AddRange(onCar);

        var canvas = ChoicePanelPrefab.Canvas("stickerCanvas");
        var panel = ChoicePanelPrefab.Panel(runtime, canvas.transform, "stickerPanel");
        var options = ChoicePanelPrefab.Row(runtime, panel, "sticker_option", defaults, look.locked, d.stickerBtnFun);
        foreach (var option in options) option.icon.rectTransform.localScale = new Vector3(look.iconScale);
        var doneBtn = ChoicePanelPrefab.DoneButton(runtime, canvas.transform, "doneBtn_stickerPanel", look.doneY);
        doneBtn.onClick.AddListener(done);
        var door = new GameObject("stickerChangeParticles", car.car.root.transform);
        door.transform.localPosition = art.BodyLocal(look.topLeft + look.size / 2f);

        d.stickers = onCar.Select(i => i.rectTransform).ToArray();
        d.stickerPanel = panel;
        d.stickerBtns = options.Select(o => o.button).ToArray();
        d.stickers_highliters = options.Select(o => o.selection).ToArray();
        d.doneBtn_stickerPanel = doneBtn.gameObject;
        d.stickerChangeParticles = Effects.TaskSparkles(door.transform, look.size / Camera.CanvasUnitsPerWorldUnit);
        d.stickerSound = car.rect.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Pop) });
        return new NewStickerParts(defaults, news, onCar, options);
    }

    /// <summary>The camera's anchored position that puts <paramref name="world"/> at the screen's centre at <paramref name="scale"/>.</summary>
    public static Vector3 CloseUpOn(GameController d, Vector3 world, float scale)
    {
        var local = d.bg_main_object!.InverseTransformPoint(world);
        return new Vector3(-local.X * scale, -local.Y * scale, 0f);
    }

    /// <summary>
    /// A UI image on the car's body, in a canvas of its own that sorts with the car's sprites at
    /// <paramref name="order"/> and sways with the body.
    /// </summary>
    public static Image OnCarImage(UiCarParts car, VehicleArt art, GameController d, string name, Sprite? sprite, Vector2 topLeft, Vector2 size, int order)
    {
        var holder = GameObject.CreateUI(name + "Canvas", car.suspension);
        holder.rectTransform.Stretch();
        holder.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceCamera, overrideSorting = true, sortingLayerName = car.car.body.sortingLayerName, sortingOrder = order });
        var centre = topLeft + size / 2f;
        var groundY = art.bodySize.Y / 2f + art.groundOffset * Camera.CanvasUnitsPerWorldUnit;
        var image = Ui.Image(holder.transform, name, sprite, new Vector2(0.5f, 0f), new Vector2(centre.X - art.bodySize.X / 2f, groundY - centre.Y), size: size);
        image.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        image.raycastTarget = false;
        return image;
    }
}
