using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>Aiming the nozzles at the handle, the five rays around it, and the stamps they leave on the car.</summary>
public partial class LookAtController
{
    public const string MarkTag = DragMyTool2D.MarkTag;
    public const string CarBodyTag = DragMyTool2D.CarBodyTag;
    /// <summary>Stamps start at this fraction of their scale and grow to it.</summary>
    public const float StampGrowFrom = 0.5f;
    public const float StampGrowSeconds = 0.3f;
    /// <summary>Target fill per second a set without marks adds while its rays are on the car.</summary>
    public const float MarklessFillPerSecond = 0.25f;

    /// <summary>The ray points around the handle; each is optional.</summary>
    public Transform? raycastPoint_1, raycastPoint_2, raycastPoint_3, raycastPoint_4, raycastPoint_5;
    public float rayCastLength = 10f;
    public RaycastHit2D hit_1, hit_2, hit_3, hit_4, hit_5;

    // ---- stamps ----
    public GameObject? templateToInstantiate;
    /// <summary>Final uniform local scale of a stamp under its parent.</summary>
    public float templateScale = 40f;
    public GameObject? instantiatedTemplate;
    public Vector3 tempScale;
    public Transform? clonesParentObj;
    /// <summary>An extra object destroyed when the task ends.</summary>
    public GameObject? clonesOBJ;

    readonly Random random = new();

    /// <summary>The main nozzle turns to the handle; the others take its turn.</summary>
    public void lookAtTheObj()
    {
        if (lookAtObjs_main == null || LookAtTransform == null) return;
        var to = LookAtTransform.position - lookAtObjs_main.position;
        var angle = MathF.Atan2(to.Y, to.X) * Mathf.Rad2Deg + diffValue;
        lookAtObjs_main.localEulerAngles = new Vector3(0f, 0f, angle);
        var turned = ((angle % 360f) + 360f) % 360f;
        foreach (var nozzle in other_lookAtObjs)
            if (nozzle != null) nozzle.localEulerAngles = new Vector3(0f, 0f, turned);
    }

    public void lookAtTheObj_playParticles()
    {
        foreach (var jet in lookAtObjs_particles) jet?.Play();
    }

    public void lookAtTheObj_stopParticles()
    {
        foreach (var jet in lookAtObjs_particles) jet?.Stop();
    }

    void CastRays()
    {
        hit_1 = Cast(raycastPoint_1);
        hit_2 = Cast(raycastPoint_2);
        hit_3 = Cast(raycastPoint_3);
        hit_4 = Cast(raycastPoint_4);
        hit_5 = Cast(raycastPoint_5);
        // Every held frame casts: the five hits are applied in turn without gathering them in an array.
        var onCar = Apply(hit_1) | Apply(hit_2) | Apply(hit_3) | Apply(hit_4) | Apply(hit_5);
        // A set whose scene gave it no marks still fills, on the time its water spends on the car.
        if (onCar && collidersOBJ.Count == 0 && !isDryer) director!.UpdateMyProgressBar(MarklessFillPerSecond * Time.deltaTime);
    }

    bool Apply(RaycastHit2D hit) => hit.collider is { } collider && ApplyHit(collider.gameObject, hit.point);

    /// <summary>The collider under a ray point (a ray with no direction asks which collider holds the point).</summary>
    RaycastHit2D Cast(Transform? point)
    {
        if (point == null) return default;
        var at = point.position;
        return Physics2D.Raycast(new Vector2(at.X, at.Y), Vector2.Zero, rayCastLength);
    }

    /// <summary>A mark is collected once; the body takes a stamp. True when the ray is on the car.</summary>
    bool ApplyHit(GameObject hit, Vector2 point)
    {
        if (hit.CompareTag(MarkTag))
        {
            // Hidden at once, so the next ray (this frame or the next) no longer finds it.
            hit.SetActive(false);
            director!.UpdateMyProgressBar(1f);
            return true;
        }
        if (!hit.CompareTag(CarBodyTag)) return false;
        PlaceStamp(point);
        return true;
    }

    void PlaceStamp(Vector2 point)
    {
        if (templateToInstantiate == null || clonesParentObj == null) return;
        instantiatedTemplate = GameObject.Instantiate(templateToInstantiate, new Vector3(point, 0f), Quaternion.Identity);
        instantiatedTemplate.SetActive(true);
        instantiatedTemplate.transform.SetParent(clonesParentObj, true);
        var stamp = instantiatedTemplate.transform;
        stamp.localEulerAngles = new Vector3(0f, 0f, random.Next(0, 359));
        tempScale = new Vector3(templateScale * StampGrowFrom);
        stamp.localScale = tempScale;
        stamp.TweenScale(templateScale, StampGrowSeconds).SetEase(Ease.Linear);
        stamp.localPosition = stamp.localPosition with { Z = 0f };
    }
}
