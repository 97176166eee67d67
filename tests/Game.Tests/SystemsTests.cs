/*
 * Reads the game assembly by reflection and compares its logic classes with the types that its
 * systems say they serve. ServedBy asks the systems of a phase for their types, and the tests look
 * for classes missing from that list.
 */
using System.Reflection;

namespace Ironvale.Game.Tests;

/// <summary>A system serves one exact type, so a logic class that lacks its own is silently never stepped.</summary>
public sealed class SystemsTests
{
    static readonly Type[] Types = GameAssembly.Value.GetTypes();

    static IEnumerable<Type> Logic => Types.Where(type => type.IsSubclassOf(typeof(WorkBehaviour)) && !type.IsAbstract);

    [Fact]
    public void Every_system_is_marked_for_the_kernel() =>
        Assert.DoesNotContain(
            Types,
            type => type.IsAssignableTo(typeof(ISystem)) && !type.IsDefined(typeof(KernelIEnumeratorAttribute))
        );

    [Fact]
    public void Every_panel_and_cell_with_a_start_of_its_own_is_started()
    {
        Type[] bases = [typeof(UIBaseLogic), typeof(UIItemBaseLogic)];
        // GetMethod finds the most derived Start, so a declaring type other than the two bases
        // means that the class brings its own.
        var starters = Logic.Where(type =>
            bases.Any(type.IsSubclassOf) && !bases.Contains(type.GetMethod("Start", []).DeclaringType)
        );
        Assert.NotEmpty(starters);
        Assert.Empty(starters.Except(ServedBy<IStart>()));
    }

    [Fact]
    public void A_subclass_of_a_stepped_class_is_stepped_too()
    {
        // If A has an update system and B derives from A, B must be in the list itself.
        var stepped = ServedBy<IUpdate>();
        Assert.Empty(Logic.Where(type => stepped.Any(type.IsSubclassOf)).Except(stepped));
    }

    static List<Type> ServedBy<TPhase>()
        where TPhase : ISystem =>
        [
            .. Types
                .Where(type => type.IsAssignableTo(typeof(TPhase)))
                .Select(type => ((TPhase)Activator.CreateInstance(type)).Type()),
        ];
}
