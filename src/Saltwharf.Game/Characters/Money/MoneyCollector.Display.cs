namespace Saltwharf.Game.Characters;

// What the pad shows: its fill, its price and the marks of the current task.
public abstract partial class MoneyCollector
{
    private Sequence? checkPopIn;

    /// <summary>Hovers over the pad that the current task points at. It has a sprite renderer and a look-at.</summary>
    public SceneObject? task_checkSprt { get; set; }

    /// <summary>Outlines that pad. It has a sprite renderer.</summary>
    public SceneObject? task_Stroke { get; set; }

    /// <summary>Whether the current task points at this pad.</summary>
    public bool isTaskUIActive { get; protected set; }

    /// <summary>The first label under the pad.</summary>
    public Label? price_txt => field ??= Owner.FindInChildren<Label>(includeHidden: true);

    /// <summary>The second image under the pad, or its only one.</summary>
    public Image? fillAmount => field ??= Owner.FindAllInChildren<Image>(includeHidden: true).Take(2).LastOrDefault();

    public void EnableTaskVisuals(bool status)
    {
        isTaskUIActive = status;
        if (task_checkSprt is null || task_Stroke is null)
            return;

        SetTaskMarks(status);
        if (!status || checkPopIn is { IsActive: true })
            return;

        checkPopIn = CustomTweenAnimations.instance.UnlockSequance(task_checkSprt, 0.3f, Ease.OutBack, 1);
        task_checkSprt.LocalEulerAngles = new Vector3(45, 0, 0);
        task_checkSprt.Get<LookAtConstraint>().WatchCamera();
    }

    public void HideTaskVisuals() => SetTaskMarks(false);

    /// <summary>Only while the current task points at this pad.</summary>
    public void ShowTaskVisuals()
    {
        if (isTaskUIActive)
            SetTaskMarks(true);
    }

    public void ResetFill()
    {
        if (fillAmount is { } fill)
            this.TweenValue(fill.FillAmount, 0, 0.2f, amount => fill.FillAmount = amount).Target(fill);
    }

    /// <summary>Shows the share when the bill now paid has landed.</summary>
    public void UpdateFillAmount(float amount) => this.After(delay, () => fillAmount?.FillAmount = amount);

    /// <summary>Shows the text when the bill now paid has landed.</summary>
    public void UpdatePrice_Txt(string text) => this.After(delay, () => price_txt?.Text = text);

    /// <summary>For a price that a video has changed. A pad that is stood on redraws when it is left.</summary>
    public void RefreshUnlessVisited()
    {
        if (!hasPlayerEntered)
            RefreshCurrentTrigger();
    }

    /// <summary>Shows what has been paid in as a share of the price, and what is left of it.</summary>
    protected void ShowProgress(int price)
    {
        UpdateFillAmount(Maths.Clamp01((float)collectedMoney / price));
        UpdatePrice_Txt($"{Math.Max(price - collectedMoney, 0)}");
    }

    private void SetTaskMarks(bool areShown)
    {
        task_checkSprt?.Get<SpriteRenderer>().Enabled = areShown;
        task_Stroke?.Get<SpriteRenderer>().Enabled = areShown;
    }
}
