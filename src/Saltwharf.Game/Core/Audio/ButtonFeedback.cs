namespace Saltwharf.Game.Core;

/// <summary>Gives the button on its object a haptic pulse and a click.</summary>
public sealed class ButtonFeedback : Component
{
    public bool _isCloseButton { get; init; }

    // The button on its object, found when it starts.
    private Button _button = null!;

    protected override void OnStart()
    {
        _button = Owner.Get<Button>();
        _button.Clicked += Haptic.Medium;
        // Buttons stand in every scene, and only the harbour's binds anything, so the hub is reached by its static.
        _button.Clicked +=
            _isCloseButton ? UIAudioManager.Incense.OnCloseButtonClick : UIAudioManager.Incense.OnButtonClick;
    }
}
