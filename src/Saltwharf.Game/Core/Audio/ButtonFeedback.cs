namespace Saltwharf.Game.Core;

/// <summary>Gives the button on its object a haptic pulse and a click.</summary>
public sealed class ButtonFeedback : Component
{
    public bool _isCloseButton { get; init; }

    protected override void OnStart()
    {
        var button = Owner.Get<Button>();
        button.Clicked += Haptic.Medium;
        button.Clicked +=
            _isCloseButton ? UIAudioManager.Incense.OnCloseButtonClick : UIAudioManager.Incense.OnButtonClick;
    }
}
