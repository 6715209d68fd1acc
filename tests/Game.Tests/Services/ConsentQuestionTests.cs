/*
 * Checks when the title screen asks for consent to upload play info. The panel shows only if a
 * play info address is set and no answer is stored; a click on either button hides it and stores
 * the answer, which the next load of the title respects.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class ConsentQuestionTests : IDisposable
{
    private readonly GameFixture game = new();
    public void Dispose() => game.Dispose();

    private GameObject Title()
    {
        game.Host.Load(Content.TitleScene.Name);
        game.Host.RunFrames(1);
        // Looking through the canvas's transform finds the panel even when it is inactive, which
        // the first test depends on.
        return GameObject.Find("Canvas")!.transform.Find("ConsentPanel")!.gameObject;
    }

    [Fact]
    public void Without_a_play_info_server_nothing_is_asked()
    {
        Assert.False(Title().activeSelf);
        Assert.Null(ServiceSettings.UploadConsent);
    }

    [Theory]
    [InlineData("consentYes", true)]
    [InlineData("consentNo", false)]
    public void The_question_comes_once_and_keeps_the_answer(string button, bool agreed)
    {
        ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, "https://play.example/");
        var panel = Title();
        Assert.True(panel.activeSelf);
        panel.transform.Find("ConsentCard/" + button)!.gameObject.GetComponent<Button>()!.Click();
        Assert.False(panel.activeSelf);
        Assert.Equal(agreed, ServiceSettings.UploadConsent);
        // A second store opened on the same file proves the answer reached the disk. The default
        // of -1 keeps a missing answer apart from a stored refusal, which is 0.
        Assert.Equal(agreed ? 1 : 0, new KeyValueStore(Prefs.Store.FilePath).GetInt(ServiceSettings.UploadConsentKey, -1));
        Assert.False(Title().activeSelf);
    }
}
