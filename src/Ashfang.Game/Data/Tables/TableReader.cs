using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using System.Xml.XPath;

namespace Ashfang.Game.Data;

/// <summary>Turns a table's enciphered resource into rows.</summary>
public static class TableReader
{
    /// <exception cref="TableException">The resource is missing, does not decipher or is no plain XML.</exception>
    public static IReadOnlyList<TableRow> Read(string fileName, string nodePath)
    {
        var resource = DesignTable.ResourceName(fileName);
        var enciphered =
            Resources.ReadBytes(resource) ?? throw new TableException($"{fileName}: resource {resource} is missing");
        try
        {
            return Parse(fileName, AES256.Decrypt(enciphered), nodePath);
        }
        catch (CryptographicException)
        {
            throw new TableException($"{fileName}: resource {resource} does not decipher with this pass phrase");
        }
    }

    /// <exception cref="TableException">The bytes are no plain XML.</exception>
    public static IReadOnlyList<TableRow> Parse(string fileName, byte[] xml, string nodePath)
    {
        // A table has no use for a DTD, which could pull in other files or expand without bound.
        var plainXmlOnly = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var stream = new MemoryStream(xml, writable: false);
            using var reader = XmlReader.Create(stream, plainXmlOnly);
            var rows = XDocument.Load(reader, LoadOptions.SetLineInfo).XPathSelectElements(nodePath);
            return [.. rows.Select((element, index) => new TableRow(fileName, index + 1, element))];
        }
        catch (XmlException error)
        {
            throw new TableException($"{fileName}:{error.LineNumber}: {error.Message}");
        }
    }
}
