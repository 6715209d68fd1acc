namespace Dravonel.Game;

/// <summary>
/// The review panel's buttons. Yes opens the project page from the settings; the first time the
/// page really opened, it pays 100 screws and 1000 points, once per record.
/// </summary>
public class ReviewControl : Script
{
    public void onClickYes()
    {
        if (ServiceSettings.ReviewPage is not { } page) return;
        if (!OutsideServices.Shell.OpenLink(page))
        {
            Debug.LogWarning("review page did not open; no reward");
            return;
        }
        if (PCon.GetReview() != 0) return;
        PCon.SetNeji(100);
        PCon.SetPoint(1000);
        PCon.SetReview();
    }

    public void onClickNo() => GameObject.Find("TalminReview")?.SetActive(false);
}
