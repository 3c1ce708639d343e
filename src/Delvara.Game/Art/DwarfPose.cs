namespace Delvara.Game.Art;

/// <summary>
/// One frame of a dwarf: angles in degrees (arms and legs 0 = hanging down, positive = swung
/// forward), offsets in design units of the 100 × 100 box.
/// </summary>
internal struct DwarfPose
{
    public float Bob;
    public float Lean;
    public float FrontLeg;
    public float BackLeg;
    public float FrontArm;
    public float BackArm;
    public DwarfTool Tool;

    /// <summary>Direction of the tool's handle from the hand, degrees on screen (0 = forward, 90 = down).</summary>
    public float ToolAngle;
    public bool Sack;
    public bool Blink;
    public float Breath;

    /// <summary>Seconds since the tool last struck, for dust and sparks; negative for none.</summary>
    public float Impact;
    public float Shake;
}
