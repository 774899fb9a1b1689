/*
 * Checks the two ways in which keyboard input reaches the UI. EditKeys.Map turns a key and the
 * state of Control into an editing command, or null when there is none. TypedCharacters takes one
 * UTF-16 unit at a time and returns text to insert, or null when there is nothing to insert yet or
 * at all.
 */
using Heist.Desktop.Hosting;
using Heist.Engine.UI;
using Microsoft.Xna.Framework.Input;

namespace Heist.Desktop.Tests.Hosting;

public class TypingTests
{
    [Theory]
    [InlineData(Keys.Back, false, EditKey.Backspace)]
    [InlineData(Keys.Delete, true, EditKey.Delete)]
    [InlineData(Keys.Left, false, EditKey.Left)]
    [InlineData(Keys.Down, false, EditKey.Down)]
    [InlineData(Keys.Home, false, EditKey.Home)]
    [InlineData(Keys.End, false, EditKey.End)]
    [InlineData(Keys.Enter, false, EditKey.Enter)]
    [InlineData(Keys.A, true, EditKey.SelectAll)]
    [InlineData(Keys.C, true, EditKey.Copy)]
    [InlineData(Keys.X, true, EditKey.Cut)]
    [InlineData(Keys.V, true, EditKey.Paste)]
    public void Editing_keys_map_to_the_ui_keyboard(Keys key, bool control, EditKey expected)
        => Assert.Equal(expected, EditKeys.Map(key, control));

    [Theory]
    [InlineData(Keys.V, false)]
    [InlineData(Keys.C, false)]
    [InlineData(Keys.Space, false)]
    [InlineData(Keys.F11, true)]
    public void Letters_without_control_and_other_keys_are_not_edits(Keys key, bool control)
        => Assert.Null(EditKeys.Map(key, control));

    [Fact]
    public void Typed_characters_become_text_with_surrogate_pairs_joined_and_control_characters_dropped()
    {
        var typed = new TypedCharacters();
        // This code point lies above U+FFFF, so the string holds two chars, a high surrogate and
        // then a low one.
        var coin = char.ConvertFromUtf32(0x1FA99);

        Assert.Equal("a", typed.Add('a'));
        Assert.Equal("é", typed.Add('é'));
        Assert.Null(typed.Add('\b'));
        Assert.Null(typed.Add('\r'));
        // The high half is held back until the low half completes it; the second low half below
        // has no partner waiting and is dropped.
        Assert.Null(typed.Add(coin[0]));
        Assert.Equal(coin, typed.Add(coin[1]));
        Assert.Null(typed.Add(coin[1]));
    }
}
