/*
 * Writes fifty lines of a tenth of LargestSize each, five times the limit in all, and checks that
 * between 1 and 2.2 times the limit remains.
 */
using Saltwharf.Services;

namespace Saltwharf.Tests.Services;

public sealed class JsonLinesLogTests
{
    [Fact]
    public void ALogKeepsOnlyOneFullPredecessor()
    {
        using var app = new TestApp();
        var log = new JsonLinesLog("log");

        for (var line = 0; line < 50; line++)
            log.Write(new string('x', JsonLinesLog.LargestSize / 10));

        Assert.InRange(
            app.Disk.Files.Values.Sum(file => file.Length), JsonLinesLog.LargestSize, 2.2 * JsonLinesLog.LargestSize);
    }
}
