using Umbervault.Desktop.Input;

namespace Umbervault.Desktop.Tests.Input;

public class WindowInputTests
{
    [Theory]
    [InlineData("Grimgold", "Grimgold")]
    [InlineData("two\r\nlines", "two lines")]
    [InlineData("  tab\tand\u0007bell \n", "tab andbell")]
    [InlineData("地下城\n", "地下城")]
    [InlineData("", "")]
    public void Pasted_text_arrives_as_one_line_of_typing(string clipboard, string typed)
    {
        Assert.Equal(typed, WindowInput.PasteText(clipboard));
    }
}
