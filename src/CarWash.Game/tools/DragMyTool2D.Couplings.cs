using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>What the tool drives beside itself: the car's wheels, the dirt layers it fades, and spiders it brushes off.</summary>
public partial class DragMyTool2D
{
    /// <summary>Wheel speed while the tool is pressed, and at rest.</summary>
    public const float PressedTyreSpeed = 60f, RestingTyreSpeed = 1f;
    /// <summary>Alpha per second the dirt layers lose, and fill per second the tool's bar gains, on fast frames.</summary>
    public const float DirtFadePerSecond = 0.2f;
    public const string SpiderName = "spider_png";
    public const float SpiderSpinImpulse = 3f;

    public carTyresRotate? rotatingobjsForTool;
    /// <summary>Per second, toward the pressed and the resting wheel speed.</summary>
    public float rotatingobj_press_speed, rotatingobj_release_speed;
    public bool isToolPress;

    void CoupleTyres()
    {
        if (rotatingobjsForTool == null) return;
        var (target, rate) = isToolPress ? (PressedTyreSpeed, rotatingobj_press_speed) : (RestingTyreSpeed, rotatingobj_release_speed);
        rotatingobjsForTool.carTyreSpeed = Mathf.MoveTowards(rotatingobjsForTool.carTyreSpeed, target, rate * Time.deltaTime);
    }

    /// <summary>Fast dragging wipes the dirt layers away over five seconds in total and fills the tool's bar meanwhile.</summary>
    public void fadeTheLayersOnDrag()
    {
        var step = DirtFadePerSecond * Time.deltaTime;
        foreach (var layer in layersToFadeOnDrag)
        {
            if (layer == null) continue;
            layer.color = new Color(1f, 1f, 1f, Mathf.MoveTowards(layer.color.a, 0f, step));
        }
        if (progressionObject_filler != null)
            progressionObject_filler.fillAmount = Mathf.MoveTowards(progressionObject_filler.fillAmount, 1f, step);
    }

    /// <summary>Trigger contact with a spider: it is knocked off the car, spinning, and removed later.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        var spider = other.gameObject;
        if (!spider.name.Contains(SpiderName)) return;
        if (director?.FoodTruckLvl_GC is IFoodTruckToolHost foodTruck && director.raigmarTool is { activeSelf: true })
            foodTruck.appearWebOnTool();
        if (spider.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        if (spider.GetComponent<Animator>() is { } animator) animator.enabled = false;
        if (spider.transform.parent?.gameObject.GetComponent<Animator>() is { } parentAnimator) parentAnimator.enabled = false;
        if (spider.GetComponent<Rigidbody2D>() is { } body)
        {
            body.constraints = RigidbodyConstraints2D.None;
            body.AddTorque(SpiderSpinImpulse, ForceMode2D.Impulse);
            if (spider.GetComponent<IAutoDestroy>() is { } autoDestroy) autoDestroy.enabled = true;
        }
    }
}
