namespace Dravonel.Game;

public partial class CharEdit
{
    private bool keysUsed { get => cursor.KeysUsed; set => cursor.KeysUsed = value; }

    public void JoyconStickRight() => MoveCursor(+1);
    public void JoyconStickLeft() => MoveCursor(-1);

    private void MoveCursor(int step)
    {
        if (cursor.Move(step)) ScrollRectMove();
    }

    /// <summary>Scrolls so the cursor entry shows: 0 at the first entry, 1 at the last; 0 when there is only one.</summary>
    public void ScrollRectMove()
    {
        if (sRect != null) sRect.horizontalNormalizedPosition = cursor.Scroll();
        NodeActive();
    }

    /// <summary>Places the controller hints at the cursor entry: X at its buy button, A at its choose button when it can be chosen.</summary>
    public void NodeActive()
    {
        picon_x?.SetActive(false);
        picon_a?.SetActive(false);
        if (!main._switchFlg || btnList.Count == 0) return;
        btnIndex = Math.Clamp(btnIndex, 0, btnList.Count - 1);
        _selObj = btnList[btnIndex];
        if (!_selObj) return;
        // no buy hint over an entry whose buy button is hidden (a level cap, a stage reward)
        if (EntryParts.Part(_selObj, "posi_x") is { } px && EntryParts.Part(_selObj, "Button") is { activeSelf: true }) Hint(picon_x, px);
        if (!_selObj.name.Contains("NodeSkill", StringComparison.Ordinal) && bugTbl.TryGetValue(_selObj, out var v) && v == "1"
            && EntryParts.Part(_selObj, "posi_a") is { } pa)
            Hint(picon_a, pa);
    }

    private static void Hint(GameObject? hint, GameObject at)
    {
        if (hint == null) return;
        hint.SetActive(true);
        PlaceAt(hint, at);
    }

    /// <summary>Chooses the cursor entry when it is an owned species that is not the current insect.</summary>
    public void JoyconRight_A()
    {
        if (Cursor() is not { } entry || !bugTbl.TryGetValue(entry, out var v) || v != "1") return;
        EntryParts.Part(entry, "selectBtn")?.GetComponent<Select>()?.onClick();
    }

    /// <summary>Presses the cursor entry's buy button; not during the shop's tutorial steps.</summary>
    public void JoyconRight_X()
    {
        if (TutorialSpecies(new GameInfo().MyLoad().tutflg) != null) return;
        if (Cursor() is not { } entry) return;
        if (EntryParts.Part(entry, "Button") is { activeInHierarchy: true } b) b.GetComponent<BtnCtrl>()?.onClick();
    }

    /// <summary>Leaves for the home scene; not while a tutorial step waits for a choice.</summary>
    public void JoyconRight_B()
    {
        if (WaitsForChoice()) return;
        SceneManager.LoadScene(HomeScene);
    }

    /// <summary>Tutorial steps 1 and 3: the shop is left only by choosing the insect offered (B and Esc do nothing).</summary>
    public static bool WaitsForChoice() => new GameInfo().MyLoad().tutflg is 1 or 3;

    private GameObject? Cursor() => cursor.Current();

    /// <summary>Keyboard in touch mode: arrows move a cursor, Return chooses, X buys, B or Escape leaves.</summary>
    private void Keys()
    {
        if (main._switchFlg) return; // the controller object reads Return and Escape as A and B then
        if (Input.GetKeyDown("right") || Input.GetKeyDown("left"))
        {
            int step = Input.GetKeyDown("right") ? 1 : -1;
            if (!keysUsed && btnList.Count > 0) { keysUsed = true; _selObj = btnList[Math.Clamp(btnIndex, 0, btnList.Count - 1)]; ScrollRectMove(); }
            else MoveCursor(step);
        }
        else if (Input.GetKeyDown("return") && keysUsed) JoyconRight_A();
        else if (Input.GetKeyDown("x") && keysUsed) JoyconRight_X();
        else if (Input.GetKeyDown("escape") || Input.GetKeyDown("b")) JoyconRight_B();
    }

    /// <summary>The back button leads to the home scene that opened the shop.</summary>
    private void SetBackTarget()
    {
        if (leftButton?.GetComponent<BackCntrl>() is { } back) back.backScene = HomeScene;
    }
}
