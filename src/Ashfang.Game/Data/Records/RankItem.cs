namespace Ashfang.Game.Data;

/// <summary>One row of a ranking.</summary>
public sealed class RankItem
{
    public int rank;
    public int score;
    public string nickName = "";
}
