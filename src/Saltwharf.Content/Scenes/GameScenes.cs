namespace Saltwharf.Content;

/// <summary>The game's scenes, by index. A launch opens the first.</summary>
public static class GameScenes
{
    public const int Intro = 0;
    public const int Main = 1;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Intro", IntroScene.Build),
        new("Main", MainScene.Build),
        new("Loading", LoadingScene.Build),
    ];
}
