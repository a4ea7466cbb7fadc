/*
 * Builds the hidden settings dialog with rows for sound, music and vibration, and connects view
 * and presenter. AddRow gives a row an On and an Off marker with their icons; sound and music then
 * get a slider, while AddSwitch puts a switch into the vibration row. The view receives both
 * markers of each row so that it can show the one that applies.
 */
namespace Saltwharf.Content;

internal static class SettingsScreen
{
    private const float RowHeight = 170;

    public static SettingsView Build(SceneObject parent)
    {
        var canvas = parent.AddScreenCanvas("Settings screen", CanvasOrders.Settings);
        canvas.SetActive(false);
        canvas.AddBackdrop();
        var dialog = canvas.AddDialog("Settings", 900, 740);
        // There are 740 - 40 - 100 = 600 units for the rows. Three of 170 with two gaps of 22 take
        // 554, so a fourth needs a taller dialog.
        var rows = dialog.AddElement("Rows", Place.Fill(0, 40, 0, 100));
        rows.Add(new StackLayout { Spacing = 22, Alignment = 0.5f });

        var sound = AddRow(rows, "Sound", Sprites.SoundOn, Sprites.SoundOff);
        var music = AddRow(rows, "Music", Sprites.MusicOn, Sprites.MusicOff);
        var vibration = AddRow(rows, "Vibration", Sprites.VibrationOn, Sprites.VibrationOff);
        var slider = Place.At(Anchor.Right, -215, 0, 380, 100);
        var view = canvas.Add(new SettingsView
        {
            _group = canvas.Add(new CanvasGroup { Alpha = 0 }),
            _soundSlider = sound.Row.AddSlider("Sound volume", slider, Palette.Green),
            _musicSlider = music.Row.AddSlider("Music volume", slider, Palette.Green),
            _vibrationButton = AddSwitch(vibration.Row, vibration.On, vibration.Off),
            _soundOn = sound.On,
            _soundOff = sound.Off,
            _musicOn = music.On,
            _musicOff = music.Off,
            _vibrationOn = vibration.On,
            _vibrationOff = vibration.Off,
        });
        dialog.AddCloseButton().Clicked += view.Close;
        // The presenter goes on the parent, because the canvas starts inactive.
        parent.Add(new SettingsPresenter { _settingsModel = new SettingsModelSO(), _settingsView = view });
        return view;
    }

    private static (SceneObject Row, SceneObject On, SceneObject Off) AddRow(
        SceneObject rows, string name, Sprite on, Sprite off)
    {
        var row = rows.AddPanel(name, Place.Centred(800, RowHeight), Palette.Sand).Owner;
        row.AddText(name, Place.At(Anchor.Left, 290, 0, 260, 80), 54, TextAlignment.Left);
        // Both icons sit in the same place, so the two markers should not be active together.
        return (row, AddMarker("On", on), AddMarker("Off", off));

        SceneObject AddMarker(string state, Sprite icon)
        {
            var marker = row.AddChild(state);
            marker.AddImage("Icon", icon, Place.At(Anchor.Left, 84, 0, 112, 112));
            return marker;
        }
    }

    /// <summary>
    /// The two looks are hung on the row's markers, so switching a marker changes icon and switch
    /// together. The button is a separate element over them and stays there whichever look is
    /// shown.
    /// </summary>
    private static Button AddSwitch(SceneObject row, SceneObject on, SceneObject off)
    {
        var place = Place.At(Anchor.Right, -150, 0, 220, 100);
        AddLook(on, "On", Palette.Green, side: 1);
        AddLook(off, "Off", Palette.Slate, side: -1);
        return row.AddElement("Vibration switch", place).MakeButton();

        void AddLook(SceneObject marker, string caption, Color color, float side)
        {
            var track = marker.AddBar("Switch", place, color).Owner;
            // The side puts knob and caption at opposite ends: for On the knob is at 60 and the
            // text at -40, for Off at -60 and 40.
            track.AddTitle(caption, Place.At(-40 * side, 0, 100, 70), 44);
            track.AddDisc("Knob", Place.At(60 * side, 0, 84, 84), Color.White);
        }
    }
}
