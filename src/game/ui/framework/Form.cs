namespace Hearthline.Game;

/// <summary>Base of every screen. <see cref="FormMgr"/> makes a screen once, then shows and hides it.</summary>
public abstract class Form : DirtyNode
{
    /// <summary>Screens inside this one. They are never on the stack, but get its events and are found through it.</summary>
    public List<Form> mListChildForm = [];

    /// <summary>The arguments of the latest opening.</summary>
    public object[] param = [];

    private bool mIsPopForm;

    [NotCopied]
    private Dictionary<GameEvent, Callback<object[]>>? eventDic;

    public bool isPopForm
    {
        get => mIsPopForm;
        set => mIsPopForm = value;
    }

    /// <summary>Whether no close action may take this screen off the stack, since nothing would lead back to it.</summary>
    public virtual bool IsPermanent => false;

    /// <summary>The screen's event handlers, which it sets in its creation hook.</summary>
    public virtual Dictionary<GameEvent, Callback<object[]>> CtorEvent() => eventDic ??= [];

    public virtual void Show(bool ishsow)
    {
        if (ishsow == IsShow())
            return;
        if (!ishsow)
        {
            OnClose();
            Node.SetActive(false);
            return;
        }
        OnShow();
        Node.SetActive(true);
        Dirty(true);
    }

    public virtual bool IsShow() => Node.Active;

    /// <summary>The close button: closes whichever screen is on top.</summary>
    public virtual void OnClickClose()
    {
        Cue.Sound("sound_ui_click1");
        Forms.PopForm();
    }

    /// <summary>Starts every showing, while the screen is still inactive; <see cref="param"/> is already set.</summary>
    protected virtual void OnShow() { }

    /// <summary>Starts every hiding. A full screen that is stored active also gets one before its first showing.</summary>
    protected virtual void OnClose() { }
}
