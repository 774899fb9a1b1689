/*
 * Checks the typewriter effect of the inventory's story label. The constructor opens the screen,
 * picks the first item and waits for its story to finish, so a test starts with a full label and
 * no typing under way. Tests then start a text and step the clock in multiples of the screen's
 * delayTime.
 */
namespace Heist.Game.Tests.Screens.Inventory;

public class StoryTypingTests : InventoryTest
{
    private const string Story = "Calm in every crisis.";

    public StoryTypingTests()
    {
        // Short frames keep the typing checks, which are counted in single delays, from being
        // blurred by frame length.
        Host.FrameSeconds = 0.004f;
        Open();
        Screen.Items[0].OnClickItem();
        Host.StepSeconds(3f);
    }

    private string Shown => Screen.storyText!.Text;

    [Fact]
    public void Each_character_waits_its_delay_so_a_story_takes_its_length_times_the_delay()
    {
        Screen.UpdateStoryText(Story);

        // Story has 21 characters: after 19 delays it must be incomplete, after 22 complete.
        Host.StepSeconds((Story.Length - 2) * Screen.delayTime);
        Assert.True(Shown.Length < Story.Length, Shown);
        Host.StepSeconds(3 * Screen.delayTime);
        Assert.Equal(Story, Shown);
    }

    [Fact]
    public void A_backslash_n_breaks_the_line_at_once_and_a_br_tag_becomes_a_line_break()
    {
        Screen.UpdateStoryText("ab\\ncd<br>e");

        // The result has 7 characters, so at least 6 delays lie between first and last if each
        // waits. Finishing within 5.25 needs a break that costs none.
        Host.StepSeconds(5.25f * Screen.delayTime);

        Assert.Equal("ab\ncd\ne", Shown);
    }

    [Fact]
    public void A_new_story_starts_from_an_empty_label_and_stops_the_one_being_typed()
    {
        Screen.UpdateStoryText(Story);
        Host.StepSeconds(0.2f);

        Screen.Items[1].OnClickItem();
        Host.Step();
        Assert.True(Shown.Length <= 1, Shown);
        Host.StepSeconds(3f);

        Assert.Equal(Masks.GetGameplayMaskData(ThiefMaskType.Dog)!.description, Shown);
    }

    [Fact]
    public void A_missing_term_leaves_the_story_on_show()
    {
        var shown = Shown;

        Screen.UpdateStoryText(string.Empty);
        Host.StepSeconds(0.2f);

        Assert.Equal(shown, Shown);
    }
}
