using System.Xml;
using System.Xml.Linq;

namespace Coachline.Engine.Storage;

/// <summary>Reads XML that anybody may have written: no DTD, so no entities and no other files, and no nesting without end.</summary>
public static class SafeXml
{
    private const int DeepestNesting = 64;

    private static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <exception cref="XmlException">The text is not such XML.</exception>
    public static XDocument Parse(string text)
    {
        using var scout = XmlReader.Create(new StringReader(text), Settings);
        while (scout.Read())
        {
            if (scout.Depth > DeepestNesting)
                throw new XmlException("The document is nested too deeply.");
        }

        using var reader = XmlReader.Create(new StringReader(text), Settings);
        return XDocument.Load(reader);
    }
}
