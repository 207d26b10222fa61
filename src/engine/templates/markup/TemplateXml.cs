/*
 * Reads template text into XML whose elements keep their line numbers, so that malformed XML and a
 * missing attribute both end as a TemplateException naming file and line.
 */
using System.Xml;
using System.Xml.Linq;

namespace TwinTales.Engine;

internal static class TemplateXml
{
    public static XElement Parse(string file, string text)
    {
        try
        {
            return XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new TemplateException(file, e.LineNumber, e.Message);
        }
    }

    /// <summary>
    /// Only elements read through Parse carry a line; one built in code gives 0.
    /// </summary>
    public static int LineOf(XElement xml) => ((IXmlLineInfo)xml).LineNumber;

    public static TemplateException Error(string file, XElement xml, string problem) => new(file, LineOf(xml), problem);

    public static string Require(string file, XElement xml, string attribute) =>
        xml.Attribute(attribute)?.Value ?? throw Error(file, xml, $"<{xml.Name}> needs '{attribute}'");
}
