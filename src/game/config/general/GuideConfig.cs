/*
 * Describes a guide as linked steps, each with its mask, text, target objects and way of moving
 * on.
 */
namespace Tool.Database;

/// <summary>One step of a guide chain.</summary>
public sealed class GuideConfigData
{
    public int ID;
    public int needMask;
    public int needTxt;
    public float TxtPosY;
    public string strIndex = "";
    /// <summary>
    /// Held as a number like needMask and needTxt, so it has to be compared with one and cannot
    /// serve as a condition itself.
    /// </summary>
    public int anyClick2Continue;
    public string[] guideObjPath = [];
    public float[] guideObjPos = [];
    public string[] function = [];
    public float timerToNext;
    /// <summary>
    /// Links to the next step by ID, so renumbering a row breaks the chain unless this changes too.
    /// </summary>
    public int nextGuideID;
    public string marks = "";
}

public sealed class GuideConfigDatabase() : ConfigDatabase<GuideConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 20;
    public const string DATA_PATH = "Config/GuideConfig";
}
