/*
 * Plays through a first start on a failing disk, in a tall and a wide window, and checks the save
 * notice at each stage. The stages run in order: consent form, drag hint, settings, shipyard card,
 * each reached by input or calls that follow from the one before. The same notice object is used
 * throughout. A local function checks its text, drawing order and place, while the moving hand is
 * compared with it separately.
 */
using Saltwharf.Services;

namespace Saltwharf.Tests.Content;

public sealed class SaveNoticeTests
{
    private const string Words = "Not saved: the disk is full";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void OnAFullFirstStartTheNoticeIsDrawnOverEveryPanelAndCoversNoneOfThemNorTheDragHand(int width, int height)
    {
        var disk = new FailingDisk(new MemoryDisk());
        // The disk is broken before the app is built, so the failure is already there when the
        // main scene loads.
        disk.Break();
        using var game = new TestApp(configure: options => options with
        {
            DataFolder = new DataFolder(disk),
            Scenes = GameScenes.All,
            Services = LocalServices.Create(),
            ScreenSize = new Vector2(width, height),
        });
        game.App.Scenes.LoadNow(GameScenes.Main);
        game.Run(1);
        var notice = Scene.Find<SaveNotice>()!;

        var form = Scene.Find<ConsentForm>()!;
        AssertDrawnOnTopAndClearOfAll("the consent form");
        game.Click(form.RefuseButton);

        var hint = Scene.Find<TouchTutorial>()!._animationObject;
        game.RunUntil(() => hint.IsActiveInHierarchy);
        var hand = hint.Children.Single(child => child.Name == "Hand");
        // The hand is compared on each frame for 2.4 seconds, as one frame would show it in just
        // one place.
        for (var frame = 0; frame < 2.4f / TestApp.FrameTime; frame++)
        {
            game.Tick();
            Assert.False(Overlap(BoundsOf(notice.Panel), BoundsOf(hand)), $"The notice covers the hand at {frame}.");
        }

        // Holding the pointer a little beyond the hold time and then swiping must put the hint
        // away before the settings are opened.
        game.Input = new InputFrame(Screen.Size / 2, IsDown: true);
        game.Run(TouchTutorial.TouchHoldTime + 0.1f);
        game.Swipe(Screen.Size / 2);
        Assert.False(hint.IsActiveInHierarchy);

        game.Click(Scene.FindAll<Button>().Single(button => button.Owner.Name == "Settings"));
        game.Run(0.5f);
        AssertDrawnOnTopAndClearOfAll("the settings");
        Scene.Find<SettingsPresenter>()!._settingsView.Close();
        game.Run(0.5f);

        UIManager.instance.SetUpgradeMenuActive(true);
        game.Run(1);
        AssertDrawnOnTopAndClearOfAll("the shipyard's card");

        void AssertDrawnOnTopAndClearOfAll(string panel)
        {
            Assert.True(notice.Panel.IsActiveInHierarchy, $"No notice over {panel}.");
            Assert.Equal(Words, notice.Text.Text);
            var screen = new UiLayer();
            UiSystem.Draw(new UiLayer(), screen, view: null);
            // The last text in the layer is the one painted on top, so the notice must come last;
            // its runs are joined because the words may be split among them.
            Assert.Equal(Words, string.Concat(screen.Texts[^1].Runs.Select(run => run.Text)));

            var box = BoundsOf(notice.Panel);
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(box.Min) && box.Max.Y <= Screen.Height);
            foreach (var area in Scene.FindAll<PointerArea>())
            {
                // Buttons, sliders and areas that fill the screen count only while they can be
                // hit; other areas count either way.
                var isPanel = area is not (Button or Slider) && BoundsOf(area.Owner).Size != Screen.Size;
                if (isPanel || area.CanBeHit)
                    Assert.False(Overlap(box, BoundsOf(area.Owner)), $"Over {panel} it covers {area.Owner}.");
            }
        }
    }

    private static Rect BoundsOf(SceneObject element) => UiFrame.OnScreen(element)!.Value.ScreenBounds;

    /// <summary>
    /// Strict comparisons let boxes touch: one ending at X 10 and another starting there do not
    /// overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
