namespace Saltwharf.Engine;

/// <summary>Static state that lasts for one run of an <see cref="App"/> and is made anew for the next.</summary>
public sealed class AppLocal<T>(Func<T> create)
{
    private App? app;
    private T value = default!;

    public ref T Value
    {
        get
        {
            if (app != App.Current)
            {
                app = App.Current;
                value = create();
            }

            return ref value;
        }
    }
}
