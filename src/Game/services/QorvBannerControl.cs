namespace Dravonel.Game;

/// <summary>
/// The home map's house banner ("QORVBanner"): fetches the banner list in the background, shows one
/// entry's picture ("_qorvimg") and caption ("_qorvtitle"), and opens its link on a tap. The
/// banner's children stay hidden until an entry is on show, so with no source set nothing shows.
/// </summary>
public class QorvBannerControl : Script
{
    public GameObject? video;
    public GameObject? title;
    public string pkgname = "";
    public List<Dictionary<string, string>> bnList = new();
    public Dictionary<string, string>? bnt;
    public bool first = true;

    // hand-overs from the workers: each written once by its worker, read by the frame loop
    private volatile BannerFetch.Fetched? fetched;
    private volatile Texture2D? picture;
    private Uri? listSource; // where bnList came from: it decides which of its addresses may be used

    /// <summary>The list fetch in progress (tests wait on it).</summary>
    internal Task? Fetching { get; private set; }
    /// <summary>The picture download in progress (tests wait on it).</summary>
    internal Task? PictureLoading { get; private set; }

    protected override void Start()
    {
        pkgname = OutsideServices.App.Identifier;
        video = GameObject.Find("_qorvimg");
        title = GameObject.Find("_qorvtitle");
        ShowParts(false);
        if (main._switchFlg) { gameObject.SetActive(false); return; } // controller mode has no house banner
        var sources = BannerFetch.ConfiguredSources();
        if (sources.Count == 0) return; // nothing configured: no request, the banner stays hidden
        var web = OutsideServices.Web;
        var from = sources.ToArray();
        var pkg = pkgname;
        Fetching = Task.Run(async () =>
        {
            try { fetched = await BannerFetch.RunAsync(web, from, pkg); }
            catch (Exception ex) { Debug.LogException(ex, "banner list"); }
        });
    }

    protected override void Update()
    {
        if (bnList.Count == 0 && fetched is { Entries.Count: > 0 } list) (bnList, listSource) = (list.Entries, list.Source);
        if (bnList.Count > 0 && first) Choose();
        if (picture is { } p && video != null)
        {
            picture = null;
            var sprite = Sprite.FromTexture(p);
            if (video.GetComponent<Image>() is { } img) { img.sprite = sprite; img.preserveAspect = true; img.enabled = true; }
            else if (video.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = sprite;
        }
    }

    private void Choose()
    {
        first = false;
        try
        {
            bnt = bnList[Rng.Range(0, bnList.Count)];
            if (title?.GetComponent<Text>() is { } t) t.text = bnt["title"];
            ShowParts(true);
            var web = OutsideServices.Web;
            var image = bnt["image"];
            var from = listSource;
            PictureLoading = Task.Run(async () =>
            {
                try { picture = await BannerFetch.PictureAsync(web, image, from); }
                catch (Exception ex) { Debug.LogException(ex, "banner picture"); }
            });
        }
        catch (Exception ex) { Debug.LogException(ex, "banner choice"); }
    }

    /// <summary>
    /// Opens the link of the entry on show: only an https address, or plain http on this machine when
    /// the list itself came from this machine; never a file or another scheme.
    /// </summary>
    public void OnClick()
    {
        if (bnt is null) return;
        var link = BannerAddress.Link(bnt["link"], listSource);
        if (link is null) { Debug.LogWarning($"banner link '{bnt["link"]}' refused: not an https address"); return; }
        OutsideServices.Shell.OpenLink(link);
    }

    private void ShowParts(bool show)
    {
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(show);
    }
}
