/*
 * Runs the game's ui-test scene in a child process and checks on its screenshot that nine rows
 * show text. LitPixels counts the bright pixels in a box over each row, and a row with too few
 * fails by its number. The box positions follow the scene's layout, so moving the rows there means
 * changing the numbers here.
 */
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Desktop.Tests.Ui;

public class UiTestSceneTests
{
    [DisplayFact]
    public void The_ui_test_scene_draws_a_line_of_text_in_every_language()
    {
        Assert.True(DisplayFactAttribute.HasDisplay, "CI=true but no display: run the tests under xvfb-run -a.");
        var dir = Directory.CreateTempSubdirectory("homestead-ui-").FullName;
        var shot = Path.Combine(dir, "ui.png");

        var (code, output) = WindowSmokeTests.RunGame("--scene", "ui-test", "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(dir, "data"));

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.DoesNotContain("[Error]", output);
        var image = Raylib.LoadImage(shot);
        try
        {
            // The nine rows sit 44 px apart from y = 115; the line text starts at x = 306.
            for (int row = 0; row < 9; row++)
            {
                // Boxes are 30 px high on a 44 px pitch: row 0 reads y 120 to 149 and row 1 starts
                // at 164, so no row borrows a neighbour's pixels.
                int lit = LitPixels(image, 306, 120 + row * 44, 400, 30);
                Assert.True(lit > 150, $"row {row} shows only {lit} text pixels");
            }
        }
        finally
        {
            // Raylib holds the pixels in unmanaged memory, which the garbage collector does not
            // free.
            Raylib.UnloadImage(image);
            Directory.Delete(dir, true);
        }
    }

    private static int LitPixels(Image image, int x0, int y0, int w, int h)
    {
        int lit = 0;
        for (int y = y0; y < y0 + h; y++)
            for (int x = x0; x < x0 + w; x++)
                if (Raylib.GetImageColor(image, x, y).R > 150) lit++;
        return lit;
    }
}
