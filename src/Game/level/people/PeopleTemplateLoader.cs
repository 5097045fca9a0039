/*
 * Deals random students and teachers from the level's template lists. Each of these two kinds has
 * its own used list beside the free one, so dealing students does not use up teachers.
 */
namespace MorningRoute.Game;

/// <summary>Deals out the templates of a level's people, each once before any repeats.</summary>
public sealed class PeopleTemplateLoader : Component
{
    public List<Template> dancePeopleTemplateList_Student = [], dancePeopleTemplateList_Mother = [];
    public List<Template> dancePeopleTemplateList_Father = [], dancePeopleTemplateList_Teacher = [];
    public List<Template> usedDancePeopleTemplateList = [], usedTeacherTemplateList = [];

    public Template RandomDancePeopleTemplate() => Deal(dancePeopleTemplateList_Student, usedDancePeopleTemplateList);

    public Template RandomTeacherTemplate() => Deal(dancePeopleTemplateList_Teacher, usedTeacherTemplateList);

    /// <summary>
    /// A null from the dealer becomes an exception that names the owner, so callers need not check
    /// for null.
    /// </summary>
    private Template Deal(List<Template> free, List<Template> used) =>
        Dealer.Deal(free, used) ?? throw new InvalidOperationException($"{Owner.Name} has nobody of that kind to deal.");
}
