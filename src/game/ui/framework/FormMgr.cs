namespace Hearthline.Game;

/// <summary>Makes and keeps the screens, holds the stack of open ones, and carries events to them.</summary>
public sealed partial class FormMgr : SceneSingleton<FormMgr>
{
    private const string Folder = "Form/";

    /// <summary>The open screens from the bottom up.</summary>
    private readonly List<Form> mFormStack = [];
    private readonly Dictionary<string, Node> mCacheForms = [];
    private Node? mRoot;
    private Form? mFormGuide;

    public IReadOnlyList<Form> Stack => mFormStack;

    public Node? GetRoot() => mRoot;

    /// <summary>Where the guide's words stand, while it says something.</summary>
    public Box? GuideWords => (mFormGuide as FormGuide)?.Words;

    public Form? GetTopForm() => mFormStack is [.., var top] ? top : null;

    /// <summary>Opens a full screen, or closes everything above it when it is already open.</summary>
    public T? pushForm<T>(params object[] param)
        where T : Form
    {
        if (GetFormFromStack<T>() is not { } form)
        {
            if (Make<T>() is not { } made)
                return null;
            if (GetTopForm() is { isPopForm: true })
                PopForm();
            else
                GetTopForm()?.Show(false);
            mFormStack.Add(form = made);
        }
        PopFormUntilName<T>();
        form.Show(false);
        ShowInFront(form, param);
        return form;
    }

    /// <summary>Makes a screen, hidden, so that making it and its first showing can fall in different frames.</summary>
    public void Prepare<T>()
        where T : Form
    {
        if (GetFormFromStack<T>() is null)
            Make<T>()?.Show(false);
    }

    /// <summary>Opens a pop-up over the current screen, which stays shown.</summary>
    public T? pushPopForm<T>(params object[] param)
        where T : Form
    {
        if (GetFormFromStack<T>() is not { } form)
        {
            if (Make<T>() is not { } made)
                return null;
            made.isPopForm = true;
            mFormStack.Add(form = made);
        }
        form.Node.SetActive(false);
        ShowInFront(form, param);
        return form;
    }

    /// <summary>Closes the top screen and shows the one beneath.</summary>
    public Form? PopForm()
    {
        if (GetTopForm() is not { } top || !Close(top))
            return null;
        GetTopForm()?.Show(true);
        return top;
    }

    /// <summary>Closes one screen wherever it is on the stack; the others are left as they are.</summary>
    public void PopForm<T>()
        where T : Form
    {
        if (mFormStack.FindLast(IsNamedLike<T>) is { } form)
            Close(form);
    }

    internal void PopFormUntilName<T>()
        where T : Form
    {
        while (GetTopForm() is { } top)
            if (IsNamedLike<T>(top) || !Close(top))
                return;
        Debuger.LogError("#=====ERROR:FormStack is empty!======");
    }

    /// <summary>By containment of the name: a top <c>FormFightingEnd</c> also counts as <c>FormFighting</c>.</summary>
    public bool IsTopFormInStackByName<T>()
        where T : Form => GetTopForm() is { } top && IsNamedLike<T>(top);

    public T? GetFormFromStack<T>()
        where T : Form => GetFormFromStackByName(typeof(T).Name) as T;

    /// <summary>The open screen, or child of an open screen, with exactly that name.</summary>
    public Form? GetFormFromStackByName(string strName)
    {
        for (var i = mFormStack.Count - 1; i >= 0; i--)
        {
            if (IsNamed(mFormStack[i], strName))
                return mFormStack[i];
            foreach (var child in mFormStack[i].mListChildForm)
                if (IsNamed(child, strName))
                    return child;
        }
        return null;
    }

    /// <summary>The one screen made from that template, or null when there is no such template.</summary>
    public Form? GetFreeInCache(string cellPrefabName)
    {
        if (!mCacheForms.TryGetValue(cellPrefabName, out var node))
        {
            if ((node = Resources.Build("Prefab/" + cellPrefabName)) is null)
                return null;
            node.Name = cellPrefabName;
            mCacheForms[cellPrefabName] = node;
            node.SetParent(mRoot);
        }
        return node.Get<Form>();
    }

    /// <summary>
    /// Calls the handlers of the open screens, hidden ones too, from the bottom up; each screen before its children.
    /// Then the listeners hear it, wherever they are.
    /// </summary>
    public void SendUIEvent(GameEvent eventType, params object[] param)
    {
        // By index: handlers may open and close screens.
        for (var i = 0; i < mFormStack.Count; i++)
        {
            var form = mFormStack[i];
            Deliver(form);
            foreach (var child in form.mListChildForm)
                Deliver(child);
        }
        TellListeners(eventType, param);

        void Deliver(Form form) => form.CtorEvent().GetValueOrDefault(eventType)?.Invoke(param);
    }

    /// <summary>Shows the guide overlay, which is never on the stack, at the step in <paramref name="param"/>.</summary>
    public void ShowFormGuide(params object[] param)
    {
        if ((mFormGuide ??= GetFreeInCache(Folder + "FormGuide")) is not { } guide)
            return;
        guide.Show(false);
        ShowInFront(guide, param);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mRoot = Scenes.Find(MainScene.UiRootName);
        if (mRoot is null)
            Log.Error("there is no gameUIRoot here!");
        TipSaveFailures();
    }

    private static bool IsNamed(Form form, string className) =>
        form.Node.Name.StartsWith(Folder, StringComparison.Ordinal)
        && form.Node.Name.AsSpan(Folder.Length).SequenceEqual(className);

    private static bool IsNamedLike<T>(Form form) => form.Node.Name.Contains(typeof(T).Name);

    private T? Make<T>()
        where T : Form => GetFreeInCache(Folder + typeof(T).Name) as T;

    private bool Close(Form form)
    {
        if (form.IsPermanent)
            return false;
        mFormStack.Remove(form);
        form.Show(false);
        return true;
    }

    private void ShowInFront(Form form, object[] param)
    {
        // Raised before it is shown, so that a pop-up which the showing itself opens ends up above it.
        form.Node.MoveToLast();
        form.param = param;
        form.Show(true);
        mFormGuide?.Node.MoveToLast();
        mFormTipsMsg?.Node.MoveToLast();
    }
}
