using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>The director's finishing helpers for the heat gun's dent, and the tyre sprite swaps after soap and sponge.</summary>
public partial class DragMyTool2D
{
    /// <summary>Local z each edge piece of the dent hole turns to as the hole closes.</summary>
    public static readonly float[] HoleBoneClosedAngles = { -37f, -40f, 139f, 141f };
    public const float HoleCloseSeconds = 0.5f;

    /// <summary>The dent is out: its four edge pieces fold in, then the hole is hidden.</summary>
    public void heatGunProcessDone()
    {
        if (hole_bone_1 == null) return;
        var bones = new[] { hole_bone_1, hole_bone_2, hole_bone_3, hole_bone_4 };
        Tween? last = null;
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone) continue;
            last = bone.TweenLocalRotate(bone.localEulerAngles with { Z = HoleBoneClosedAngles[i] }, HoleCloseSeconds);
        }
        last?.OnComplete(() =>
        {
            foreach (var bone in bones) bone?.gameObject.SetActive(false);
        });
    }

    /// <summary>After the soap both tyres show clean, on whichever of a UI image or a sprite they carry.</summary>
    public void changeCarTyresLayerAfterSoap()
    {
        if (cleanCarTyre == null) return;
        foreach (var tyre in new[] { car_tyre_1, car_tyre_2 })
        {
            if (tyre == null) continue;
            if (tyre.GetComponent<Image>() is { } image) image.sprite = cleanCarTyre;
            if (tyre.GetComponent<SpriteRenderer>() is { } sprite) sprite.sprite = cleanCarTyre;
        }
    }

    /// <summary>After the level-3 sponge the first tyre shows clean and the second is hidden.</summary>
    public void changeLafterAfterSpunch_Level3()
    {
        if (cleanCarTyre == null) return;
        if (car_tyre_1?.GetComponent<SpriteRenderer>() is { } sprite) sprite.sprite = cleanCarTyre;
        car_tyre_2?.SetActive(false);
    }
}
