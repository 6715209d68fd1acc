namespace Dravonel.Game.Tests.Services;

public sealed class BannerListTests
{
    private const string Base = "http://fallback.example/Tessaran/QorvBanner/";

    private static string Block(string type, string pkg, string title = "T", string image = "{localhost}a.png", string link = "https://example.org/a") =>
        $"<banner><type>{type}</type><bntype>video</bntype><title>{title}</title><image>{image}</image><link>{link}</link><pkgname>{pkg}</pkgname></banner>";

    [Fact]
    public void Three_android_blocks_one_for_this_app_give_the_other_two_in_file_order()
    {
        var text = "list of banners\n" + Block("android", "kelmorix.a", "A") + "\n" + Block("android", "kelmorix.dravonel", "Me") + Block("android", "kelmorix.b", "B");
        var list = BannerList.Parse(text, Base, "kelmorix.dravonel");
        Assert.Equal(["A", "B"], list.Select(e => e["title"]));
        Assert.Equal(["bntype", "image", "link", "title", "type"], list[0].Keys.Order());
    }

    [Theory]
    // a block for another platform
    [InlineData("<banner><type>ios</type><bntype>v</bntype><title>I</title><image>i</image><link>l</link><pkgname>p</pkgname></banner>", "")]
    // fields in any order; values verbatim, no trimming, no entity decoding
    [InlineData("<banner><pkgname>p</pkgname><link>l</link><image>i</image><title> A &amp; B </title><bntype>v</bntype><type>android</type></banner>", " A &amp; B ")]
    // a block without one of its fields is skipped; the next block is still read
    [InlineData("<banner><type>android</type><bntype>v</bntype><image>i</image><link>l</link><pkgname>p</pkgname></banner>"
              + "<banner><type>android</type><bntype>v</bntype><title>Next</title><image>i</image><link>l</link><pkgname>p</pkgname></banner>", "Next")]
    // a field whose closing tag lies beyond its block does not borrow from the next block
    [InlineData("<banner><type>android</type><bntype>v</bntype><title>Broken<image>i</image><link>l</link><pkgname>p</pkgname></banner>"
              + "<banner><type>android</type><bntype>v</bntype><title>Whole</title><image>i</image><link>l</link><pkgname>p</pkgname></banner>", "Whole")]
    // a closing tag without its opening tag, then a good block
    [InlineData("</banner><type>android</type></banner>"
              + "<banner><type>android</type><bntype>v</bntype><title>Good</title><image>i</image><link>l</link><pkgname>p</pkgname></banner>", "Good")]
    // a block that is never closed ends the list
    [InlineData("<banner><type>android</type><bntype>v</bntype><title>Open</title><image>i</image><link>l</link><pkgname>p</pkgname>", "")]
    // a type that only starts with the platform's name
    [InlineData("<banner><type>android </type><bntype>v</bntype><title>Sp</title><image>i</image><link>l</link><pkgname>p</pkgname></banner>", "")]
    [InlineData("no blocks at all", "")]
    [InlineData("", "")]
    public void Blocks_are_read_strictly(string text, string titles)
    {
        var list = BannerList.Parse(text, Base, "kelmorix.dravonel");
        Assert.Equal(titles, string.Join(",", list.Select(e => e["title"])));
    }

    [Fact]
    public void Every_localhost_in_the_image_becomes_the_base_address_it_was_read_from()
    {
        var list = BannerList.Parse(Block("android", "p", image: "{localhost}movie/{localhost}.png"), Base, "me");
        Assert.Equal(Base + "movie/" + Base + ".png", list.Single()["image"]);
    }

    [Fact]
    public void At_most_fifty_entries_are_kept_from_a_long_list()
    {
        var text = string.Concat(Enumerable.Range(0, 5000).Select(i => Block("android", "p", "t" + i)));
        var list = BannerList.Parse(text, Base, "me");
        Assert.Equal(BannerList.MaxEntries, list.Count);
        Assert.Equal("t49", list[^1]["title"]);
    }
}
