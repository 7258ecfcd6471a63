namespace Hearthline.Game;

/// <summary>Base of screens and list cells: one redraw, asked for at once or for the next frame.</summary>
public abstract class DirtyNode : Component
{
    [NotCopied]
    protected bool mDirty = true;

    public virtual void Dirty(bool isRightNow)
    {
        mDirty = true;
        if (isRightNow)
            Redraw();
    }

    /// <summary>The redraw. Marking the component dirty from in here does not cause another.</summary>
    protected virtual void OnReset() { }

    protected override void OnFrame()
    {
        if (mDirty)
            Redraw();
    }

    private void Redraw()
    {
        try
        {
            OnReset();
        }
        finally
        {
            mDirty = false;
        }
    }
}
