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
        _button.Clicked +=
            _isCloseButton ? UIAudioManager.Incense.OnCloseButtonClick : UIAudioManager.Incense.OnButtonClick;
    }
}
