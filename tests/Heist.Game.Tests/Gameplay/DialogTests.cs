/*
 * Tests the speech line on two levels: DialogTyping alone, which turns a text into typing steps
 * and a duration, and the Dialog component of a thief built from its prefab, which queues lines
 * raised through Observer.OnDialog. No level is played; tests that need an opening line call
 * OnStartLevel with a bare Level object.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The thief's speech line: how long a line is typed and held, and the queue of lines.</summary>
public sealed class DialogTests : LevelTest
{
    private readonly Dialog _dialog;

    public DialogTests()
    {
        var thief = GamePrefabs.For(World).Get(ThiefPrefab.Name)!.Build();
        World.Scenes.ActiveScene.Add(thief);
        _dialog = thief.GetComponentInChildren<Dialog>()!;
        Host.Step();
    }

    /// <summary>
    /// Null stands for a hidden label, whatever text it still holds.
    /// </summary>
    private string? Shown => _dialog.dialogText!.GameObject.ActiveSelf ? _dialog.dialogText.Text : null;

    [Theory]
    [InlineData("abcdefghij", 1.4f)]
    [InlineData("a<br>b", 1.12f)]
    [InlineData(@"a\nb", 1.08f)]
    [InlineData(@"a\b", 1.12f)]
    [InlineData(@"ab\", 1.12f)]
    public void A_line_takes_a_pause_per_typed_letter_then_the_hold(string content, float seconds)
        => Assert.Equal(seconds, DialogTyping.Seconds(content, 0.04f, 1f), 4);

    [Theory]
    [InlineData("a<br>b", "a|a\n|a\nb", "+++")]
    [InlineData(@"a\nb", "a|a\n|a\nb", "+-+")]
    [InlineData(@"a\b", @"a|a\|a\b", "+++")]
    public void Break_tags_are_typed_as_one_letter_and_escaped_breaks_with_no_pause(string content, string texts, string pauses)
    {
        var steps = DialogTyping.Steps(content).ToList();

        Assert.Equal(texts.Split('|'), steps.Select(s => s.Text));
        Assert.Equal(pauses, string.Concat(steps.Select(s => s.Pauses ? '+' : '-')));
    }

    [Fact]
    public void Lines_raised_together_play_one_after_the_other_each_with_its_typing_sound_then_the_label_hides()
    {
        Observer.OnDialog.Raise("Hi");
        Observer.OnDialog.Raise("Go");
        var shown = new List<string>();
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            // Both lines have two letters, so length 2 picks out the fully typed text, and
            // comparing with the last entry skips the frames in which it is held.
            if (Shown is { Length: 2 } full && (shown.Count == 0 || shown[^1] != full))
            {
                shown.Add(full);
            }

            Host.Step();
        }

        Assert.Equal(["Hi", "Go"], shown);
        Assert.Equal(2, Journal.Count(e => e == "sound Typing"));
        Assert.Null(Shown);
        Assert.False(_dialog.IsPlaying);
    }

    [Fact]
    public void Empty_lines_and_an_empty_opening_line_are_dropped()
    {
        _dialog.dialogConfig = new DialogConfig { contents = [string.Empty] };
        _dialog.OnStartLevel(new GameObject("Level").AddComponent(new Level()));
        Observer.OnDialog.Raise(string.Empty);
        Host.StepSeconds(1f);

        Assert.Empty(_dialog.DialogQueue);
        Assert.Null(Shown);
        Assert.DoesNotContain("sound Typing", Journal);
    }

    [Fact]
    public void The_tutorial_level_opens_with_no_line()
    {
        _dialog.dialogConfig = new DialogConfig { contents = ["Shh..."] };

        _dialog.OnStartLevel(new GameObject("Level").AddComponent(new Level { isTutorialLevel = true }));
        // No frame runs between the calls, so the queue shows exactly what each call added. The
        // ordinary level afterwards proves that the line is usable and that only the tutorial flag
        // kept it out.
        Assert.Empty(_dialog.DialogQueue);
        _dialog.OnStartLevel(new GameObject("Level").AddComponent(new Level()));
        Assert.Equal(["Shh..."], _dialog.DialogQueue);
    }
}
