/*
 * Keeps the art paths for people and task icons as compile-time string constants; the compiler
 * checks the constant's name but not the path, so moving or renaming an SVG means editing its
 * string here too.
 */
namespace CarWash.Game.Scenes.Levels;

/// <summary>The customers who bring the cars in.</summary>
static class People
{
    public const string Man = "art/people/customer_man.svg";
    public const string Woman = "art/people/customer_woman.svg";
    public const string Heavy = "art/people/customer_heavy.svg";
    public const string PoliceOfficer = "art/people/police_officer.svg";
    public const string Paramedic = "art/people/paramedic.svg";
    public const string Chef = "art/people/chef.svg";
}

/// <summary>Icons of the task strip.</summary>
static class ToolIcons
{
    public const string WaterGun = "art/tools/water_gun.svg";
    public const string SoapGun = "art/tools/soap_gun.svg";
    public const string Sponge = "art/tools/sponge.svg";
    public const string TyreBrush = "art/tools/tyre_brush.svg";
    public const string Towel = "art/tools/towel.svg";
    public const string HeatGun = "art/tools/heat_gun.svg";
    public const string Spatula = "art/tools/spatula.svg";
    public const string Sander = "art/tools/sander.svg";
    /// <summary>
    /// The file name carries a colour that the constant's name leaves out, unlike the other icons
    /// here, so the path can't be worked out from the name.
    /// </summary>
    public const string PaintGun = "art/tools/paint_gun_red.svg";
    public const string Polisher = "art/tools/polisher.svg";
}
