/*
 * Compares the Children and Child path lookups with the platform's own XPath queries on one shared
 * document, so the expected nodes are never written out by hand.
 */
using System.Xml;
using Ostrel.App.Core;

namespace Ostrel.App.Tests.Core.Documents;

public sealed class XmlReadingTests
{
    /// <summary>
    /// The foreign-namespace text and the screen under inner must not be matched, because an
    /// unprefixed XPath name means no namespace. The comment and the Cyrillic element test node
    /// kinds and names.
    /// </summary>
    private static readonly XmlDocument Document = XmlReading.Parse("""
        <screens>
          <screen id="1"><text tag="a">one</text><!-- a note --><text tag="b">two</text><image/></screen>
          <screen id="2"><text tag="c">three</text><n:text xmlns:n="urn:other">not ours</n:text></screen>
          <CustomScreens><screen id="3"><text>four</text></screen></CustomScreens>
          <inner xmlns="urn:default"><screen id="5"/></inner>
          <экран id="4"><text>five</text></экран>
        </screens>
        """);

    [Theory]
    [InlineData("screens")]
    [InlineData("screens/screen")]
    [InlineData("screens/screen/text")]
    [InlineData("screens/CustomScreens/screen/text")]
    [InlineData("screens/inner/screen")]
    [InlineData("screens/экран/text")]
    [InlineData("screens/missing")]
    [InlineData("screens//text")]
    [InlineData("screens/screen[@id='2']/text")]
    public void A_path_selects_what_the_query_selects_in_document_order(string path)
    {
        var expected = Document.SelectNodes(path)!.Cast<XmlNode>().ToList();

        Assert.Equal(expected, Document.Children(path));
        // Assert.Same also covers paths without a match, where both sides are null.
        Assert.Same(Document.SelectSingleNode(path), Document.Child(path));
    }
}
