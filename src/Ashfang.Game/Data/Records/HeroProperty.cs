/*
 * Carries a hero's starting values in mutable fields; HeroLv holds what a level adds to them, such
 * as health and running speed.
 */
namespace Ashfang.Game.Data;

/// <summary>A hero's base values.</summary>
public sealed class HeroProperty
{
    public int id;
    public string heroName = "";
    public string prefabHero = "";
    public int hp;
    public float velRun;
    public float velJump;
    public float jump1Height;
    public float jump2Height;
    public int revivalHardCurrency;
    public int revivalMaxNum;
    public float revivalExpenseIncrease;
}
