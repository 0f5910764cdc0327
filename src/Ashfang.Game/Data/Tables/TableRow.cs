using System.Xml;
using System.Xml.Linq;
using Ashfang.Game.App;

namespace Ashfang.Game.Data;

/// <summary>One row of a design table.</summary>
/// <param name="Number">The row's position in its table, from 1.</param>
public sealed record TableRow(string FileName, int Number, XElement Element)
{
    public int Line => ((IXmlLineInfo)Element).LineNumber;

    /// <summary>Every cell, in the order written.</summary>
    public IEnumerable<TableCell> Cells =>
        Element.Elements().Select(cell => new TableCell(this, cell.Name.LocalName, cell.Value));

    /// <summary>The cell of a required column.</summary>
    /// <exception cref="TableException">The row lacks the column.</exception>
    public TableCell this[string column] => Has(column) ? Optional(column) : throw Optional(column).Fault("is missing");

    /// <summary>The cell of an optional column, which reads as empty when the row lacks it.</summary>
    public TableCell Optional(string column) => new(this, column, GTools.XmlInnerTextOrEmpty(Element.Element(column)));

    public bool Has(string column) => Element.Element(column) is not null;
}
