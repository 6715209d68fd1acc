namespace Dravonel.Game;

/// <summary>An entry's choose button: makes this species the player's insect.</summary>
public sealed class Select : Script
{
    /// <summary>The species id.</summary>
    public int id;

    public void onClick()
    {
        Com.SoundOn("syakin");
        PCon.SetPlayer(id);
        var edit = CharEdit.Find();
        edit?.Init();
        var g = new GameInfo().MyLoad();
        if (g.tutflg is not (1 or 3)) return;
        g.tutflg++;
        g.MySave();
        // the next step points at the back button instead of the choose button
        edit?.Tutorial();
    }
}
