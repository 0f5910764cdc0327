/*
 * Carries an achievement's id, kind and argument text as mutable fields.
 */
namespace Ashfang.Game.Data;

/// <summary>One achievement.</summary>
public sealed class AchieverItem
{
    public string achieverID = "";
    public GameEnums achieverType;
    public string args = "";
}
