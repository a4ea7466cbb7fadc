using System.Security.Cryptography;
using System.Text;

namespace Saltwharf.Playtest;

internal static class StateHash
{
    /// <summary>
    /// A fingerprint of a run: what a save holds at its end, where everyone stands, and the next draw of chance.
    /// </summary>
    public static string Of(App app, int fishSold)
    {
        app.SetFocus(false);
        var people = Scene.FindAll<Humanoid>().Select(person => person.Position);
        var save = app.DataFolder.Read(SaveManager.FileName);
        var state = $"{save} {Time.Frame} {fishSold} {string.Concat(people)} {Chance.Rules.Value}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];
    }
}
