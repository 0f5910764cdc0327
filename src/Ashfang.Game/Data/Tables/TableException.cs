namespace Ashfang.Game.Data;

/// <summary>A fault in a table's content, which ends that table's load. The message names the file, row and column.</summary>
public sealed class TableException(string message) : Exception(message);
