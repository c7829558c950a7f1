/*
 * Checks two rules of startup: content that reads tables wakes only after App has loaded them, and
 * the lookup of a manager follows that manager's life.
 */
namespace Crema.Tests;

public class StartupTests : BareWorldTest
{
    [Fact]
    public void The_content_comes_to_life_only_once_the_tables_are_in()
    {
        var content = new SceneObject("Content", active: false);
        var reader = content.Add(new TableReader());
        // Steps the world to show that inactive content stays uncreated however long it waits.
        Run();
        Assert.Null(reader.TextWhenCreated);

        // No step runs between this and the check, so loading the tables and waking the content
        // both have to happen while App is being added.
        new SceneObject("App").Add(new App { contnet = content });

        Assert.Equal("MAX", reader.TextWhenCreated);
    }

    [Fact]
    public void A_manager_is_kept_while_it_lives_and_searched_for_again_once_destroyed()
    {
        var first = new SceneObject("First").Add(new StringManager());
        Assert.Same(first, StringManager.Instance);

        first.Object.Destroy();
        // The lookup is tested only after the world has stepped, which gives the destruction time
        // to take effect.
        Run();
        Assert.Null(StringManager.Find());

        var second = new SceneObject("Second").Add(new StringManager());
        Assert.Same(second, StringManager.Instance);
    }

    sealed class TableReader : Component
    {
        public string? TextWhenCreated { get; private set; }

        protected override void OnCreate() => TextWhenCreated = LocaleKey.Max.Locale();
    }
}
