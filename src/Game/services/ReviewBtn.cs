namespace Dravonel.Game;

/// <summary>
/// A review button: opens the review panel "Canvas"/"TalminReview". With no project page set the
/// button and the panel stay hidden.
/// </summary>
public class ReviewBtn : Script
{
    /// <summary>Whether a review page is set, so the review prompt may show at all.</summary>
    public static bool PageSet => ServiceSettings.ReviewPage != null;

    public const string ReviewText = "Please review the 'if good' ★ 5 as it encourages the development!We present item in thanks.";

    public GameObject? TalminReview;

    protected override void Start()
    {
        TalminReview = GameObject.Find("Canvas")?.transform.Find("TalminReview")?.gameObject;
        if (TalminReview?.transform.Find("UniRevT")?.gameObject.GetComponent<Text>() is { } t) t.text = Com.Msg("Revi", ReviewText);
        TalminReview?.SetActive(false);
        if (ServiceSettings.ReviewPage is null) gameObject.SetActive(false);
    }

    public void onClick()
    {
        if (ServiceSettings.ReviewPage is null) return;
        TalminReview?.SetActive(true);
    }
}
