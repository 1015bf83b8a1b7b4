using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>The ray from the tool's tip and what each tag it meets does: splashes, buffing, leaves, stickers, dents, marks and stamps.</summary>
public partial class DragMyTool2D
{
    public const string PaintingSprayTag = "paintingSpray";
    public const string LeavesTag = "leaves";
    public const string StickerTag = "stickerCollider";
    public const string DentTag = "hole_bone_center";
    public const string MarkTag = "soapColliders";
    public const string CarBodyTag = "carOBJ";
    /// <summary>The task name the heat-gun progress is reported under, for stickers and dents alike.</summary>
    public const string StickerTask = "stickerToRemove";
    /// <summary>Stamps that grow start this much smaller than their template.</summary>
    public const float StampGrowFrom = 1.25f;
    public const float StampGrowSeconds = 0.15f;

    /// <summary>The working tip, usually a child of the tool.</summary>
    public Transform? raycastPoint;
    public float rayCastLength = 10f;
    public RaycastHit2D hit_1;

    // ---- stamps ----
    public GameObject? templateToInstantiate;
    /// <summary>Final uniform local scale of a stamp.</summary>
    public float templateScale = 50f;
    /// <summary>Stamps get their final scale at once instead of growing to it.</summary>
    public bool isDirectScaled;
    /// <summary>Stamps always grow (overrides the direct scale).</summary>
    public bool isSprayGun;
    public GameObject? instantiatedTemplate;
    public Vector3 tempScale, tempPosVector;
    public Transform? clonesParentObj;

    /// <summary>The tool erases painting-spray objects under its tip.</summary>
    public bool isBuffTool;
    /// <summary>Splash effects whose emission is on only while the ray hits something.</summary>
    public ParticleSystem[] waterHitParticle = Array.Empty<ParticleSystem>();

    bool stampSetupReported;
    const float GoldenAngle = 137.5f;
    float stampTurn;

    void CastRay(GameController director)
    {
        // The world forward axis seen in 2D is zero, so the ray asks which collider holds the tip.
        var forward = Vector3.UnitZ;
        var tip = raycastPoint!.position;
        hit_1 = Physics2D.Raycast(new Vector2(tip.X, tip.Y), new Vector2(forward.X, forward.Y), rayCastLength);
        if (hit_1.collider is { } hit) ApplyTagRules(director, hit.gameObject, hit_1.point);
        else OnNothingHit();
    }

    void ApplyTagRules(GameController director, GameObject hit, Vector2 point)
    {
        SetSplashEmission(true);
        if (hit.CompareTag(PaintingSprayTag) && isBuffTool) hit.SetActive(false);
        if (hit.CompareTag(LeavesTag) && hit.GetComponent<ILeafBlowOff>() is { } leaf)
        {
            if (leaf is Component component) component.enabled = true;
            leaf.OnActivate_Fun();
        }
        if (hit.CompareTag(StickerTag)) RubSticker(director);
        else DisableStickerAnimator();
        if (hit.CompareTag(DentTag)) RubDent(director);
        else StopDent();
        if (hit.CompareTag(MarkTag))
        {
            // Deactivated at once, so the next frame's ray no longer finds it: a mark counts once.
            hit.SetActive(false);
            director.UpdateMyProgressBar(1f);
        }
        if (hit.CompareTag(CarBodyTag))
        {
            StartContactEffects();
            PlaceStamp(point);
        }
    }

    void OnNothingHit()
    {
        SetSplashEmission(false);
        if (toolSound_whenCollide != null)
        {
            if (toolSound_whenCollide.isPlaying) toolSound_whenCollide.Stop();
            toolParticles?.Stop();
        }
        DisableStickerAnimator();
        StopDent();
    }

    /// <summary>Switches every splash effect's emission when the first one is not already so.</summary>
    void SetSplashEmission(bool on)
    {
        if (waterHitParticle.Length == 0 || waterHitParticle[0].emissionEnabled == on) return;
        foreach (var splash in waterHitParticle) splash.emissionEnabled = on;
    }

    /// <summary>With sound off neither the contact sound nor the particles start.</summary>
    void StartContactEffects()
    {
        if (!Switches.soundOn || toolSound_whenCollide == null) return;
        if (!toolSound_whenCollide.isPlaying) toolSound_whenCollide.Play();
        if (toolParticles != null && !toolParticles.isPlaying) toolParticles.Play();
    }

    /// <summary>One stamp per frame while the tip is over the car, also when the finger rests.</summary>
    void PlaceStamp(Vector2 point)
    {
        if (templateToInstantiate == null || clonesParentObj == null)
        {
            // A scene fault: said once, not every frame the tip rests on the car.
            if (!stampSetupReported) runtime.log.Write(LogLevel.Warning, $"{name}: no stamp template or stamp parent, the car is not stamped");
            stampSetupReported = true;
            return;
        }
        tempPosVector = new Vector3(point, 0f);
        // Each stamp turns on from the last by the golden angle, so a trail of them never repeats its edge.
        stampTurn = (stampTurn + GoldenAngle) % 360f;
        instantiatedTemplate = GameObject.Instantiate(templateToInstantiate, tempPosVector, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, stampTurn * Mathf.Deg2Rad));
        instantiatedTemplate.SetActive(true);
        instantiatedTemplate.transform.SetParent(clonesParentObj, true);
        if (isDirectScaled && !isSprayGun) instantiatedTemplate.transform.localScale = new Vector3(templateScale);
        else
        {
            tempScale = templateToInstantiate.transform.localScale / StampGrowFrom;
            instantiatedTemplate.transform.localScale = tempScale;
            instantiatedTemplate.transform.TweenScale(templateScale, StampGrowSeconds).SetEase(Ease.Linear);
        }
        var local = instantiatedTemplate.transform.localPosition;
        instantiatedTemplate.transform.localPosition = local with { Z = 0f };
    }
}
