namespace Saltwharf.Game.Tasks;

/// <summary>Someone who is rescued by standing by him for the help time. Leaving starts that time again.</summary>
public abstract class StrandedHumanoid : Humanoid
{
    /// <summary>The tag of the only one who can help.</summary>
    protected virtual string HelperTag => Tags.Character;

    protected sealed override void OnTriggerEnterRX(Collider other)
    {
        if (other.HasTag(HelperTag))
            OnHelperArrived();
    }

    protected sealed override void OnTriggerStayRX(Collider other)
    {
        if (isHelped || !other.HasTag(HelperTag))
            return;

        OnBeingHelped();
        if (helpProgress >= helpTime)
        {
            isHelped = true;
            OnFreed(other.Owner);
        }

        helpProgress += Time.PhysicsStep;
        InvokeOnSavingUpdated(helpProgress / helpTime);
    }

    protected sealed override void OnTriggerExitRX(Collider other)
    {
        if (isHelped || !other.HasTag(HelperTag))
            return;

        helpProgress = 0;
        InvokeOnSavingUpdated(0);
        OnAbandoned();
    }

    protected abstract void OnHelperArrived();

    /// <summary>Each physics step of the help time.</summary>
    protected virtual void OnBeingHelped() { }

    protected virtual void OnFreed(SceneObject helper) => InvokeOnSaved();

    /// <summary>The helper has left too early.</summary>
    protected abstract void OnAbandoned();
}
