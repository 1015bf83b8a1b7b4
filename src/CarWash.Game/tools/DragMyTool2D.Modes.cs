using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>
/// Data of the tool's other modes (tap, fixed path, particle fade, swipe steering, water-gun variations,
/// tyre sprites, dent bones), configured by the scenes that use them; each mode's behaviour has its own part.
/// The variation panel's show and hide live here because every free-drag press and release moves it.
/// </summary>
public partial class DragMyTool2D
{
    /// <summary>Fraction of the screen the variation panel covers at the bottom while it is up.</summary>
    public const float VariationPanelBand = 0.2f;
    public const float VariationPanelShownY = -441f, VariationPanelHiddenY = -900f;
    public const float VariationPanelSeconds = 1f;

    // ---- tap mode ----
    public bool is_hammer_tool, isTapEnabled;
    public GameObject? toolIndicator, crackTemplate, template_hammerBreakParticles, peiceToBreak;
    public Animator? tapToolAnim, indicator_textAnim;
    public SoundSource? soundHitOnIron, soundHitOnWall;

    // ---- fixed-path mode ----
    public bool isFixedPathMovement;
    public float upto_X_value;
    public Animator? scrapperAnim;

    // ---- particle fade ----
    public bool ToolWithParticlesFade;
    public ParticleSystem? particlesToFade;
    public float particlesFadeSpeed;
    public bool is_fire_extin;
    public Transform? fireExtinModel;
    public float fireExtinModel_rot_speed;

    // ---- swipe steering ----
    public bool is_particles_movement, detectSwipeOnlyAfterRelease;
    public float SWIPE_THRESHOLD = 20f;
    public float rotationSpeed;
    /// <summary>Screen points of the finger: the latest, and the anchor of the last swipe.</summary>
    public Vector2 fingerDown, fingerUp;

    // ---- water-gun variations ----
    public bool IsToolWithVariations;
    public RectTransform? VariationsPanel_WaterGun;
    public ParticleSystem[] waterGunVariations = Array.Empty<ParticleSystem>();
    /// <summary>Each jet's own sound, by variation; the gun's sound takes it on with the jet (none keeps the gun's).</summary>
    public AudioClip?[] waterGunVariationSounds = Array.Empty<AudioClip?>();
    public GameObject[] variationhighliters = Array.Empty<GameObject>();
    public GameObject? waterVariation, waterVariation_highliter;
    public GameObject? low_template, medium_template, hard_template;
    public Transform? clonesParentObj_backup;

    // ---- tyre sprites and dent bones ----
    /// <summary>Tyres carrying a UI image or a sprite.</summary>
    public GameObject? car_tyre_1, car_tyre_2;
    public Sprite? cleanCarTyre;
    public Transform? hole_bone_1, hole_bone_2, hole_bone_3, hole_bone_4;

    /// <summary>The panel comes up at release; its band at the bottom no longer drives the tool.</summary>
    public void show_waterVariationsPanel() => MoveVariationPanel(VariationPanelBand, VariationPanelShownY);

    /// <summary>The panel goes down while the tool is held.</summary>
    public void hide_waterVariationsPanel() => MoveVariationPanel(0f, VariationPanelHiddenY);

    void MoveVariationPanel(float band, float anchoredY)
    {
        if (!IsToolWithVariations || VariationsPanel_WaterGun == null) return;
        minRestrictArea = band;
        Tweens.Kill(VariationsPanel_WaterGun);
        VariationsPanel_WaterGun.TweenAnchorPosY(anchoredY, VariationPanelSeconds);
    }
}
