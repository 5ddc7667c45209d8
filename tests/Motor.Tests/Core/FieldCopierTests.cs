using System.Reflection;
using System.Runtime.CompilerServices;
using Motor.Animation;
using Motor.Audio;
using Motor.Core;
using Motor.Physics;
using TestSupport;

namespace Motor.Tests.Core;

/// <summary>
/// A kept copy is refilled by copying its template's parts field by field with the copiers the build
/// wrote: one per class, for the fields it declares, called up the class's chain.
/// </summary>
public sealed class FieldCopierTests
{
    private static readonly Type Pellet = typeof(ReusedCopyTests).GetNestedType("Pellet", BindingFlags.NonPublic)!;

    private static List<Type> ConcreteParts(Assembly assembly)
    {
        RuntimeHelpers.RunModuleConstructor(assembly.ManifestModule.ModuleHandle);
        return assembly.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.ContainsGenericParameters)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>
    /// Every engine part; a script nested in a test class, whose copier the build writes inside that class;
    /// scripts with the fields that are hardest to reach; scripts outside any namespace.
    /// </summary>
    private static List<Type> Table() =>
        [.. ConcreteParts(typeof(Component).Assembly), Pellet, typeof(Oddments), typeof(Overlaid), typeof(Unplaced), typeof(UnplacedToo)];

    public static TheoryData<Type> Parts => new(Table());

    [Fact]
    public void Every_engine_part_has_a_copier_at_every_level_of_its_class_chain()
    {
        var parts = ConcreteParts(typeof(Component).Assembly);

        Assert.Contains(typeof(BoxVolume), parts);
        Assert.Equal([], parts.Where(t => !FieldCopier.CanCopy(t)).Select(t => t.FullName));
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_copy_gets_every_field_of_its_source_along_the_class_chain_but_the_kept_ones(Type part)
    {
        var wrong = FieldValues.WrongAfterCopy(part,
            (from, to) => FieldCopier.Copy((Component)from, (Component)to),
            field => field.IsDefined(typeof(KeptByCopyAttribute)));

        Assert.Empty(wrong);
    }

    [Fact]
    public void The_fields_the_table_covers_include_every_kind_a_copier_reaches_differently()
    {
        var fields = Table().SelectMany(FieldValues.Along).ToList();

        Assert.Contains(fields, f => f.IsPrivate && !f.IsInitOnly);
        Assert.Contains(fields, f => f.IsInitOnly);
        Assert.Contains(fields, f => f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal));
        Assert.Contains(fields, f => f.IsDefined(typeof(KeptByCopyAttribute)));
        Assert.Contains(fields, f => f.DeclaringType == typeof(Volume));
    }

    [Theory]
    [InlineData(typeof(SpriteRenderer), typeof(SoundSource))]
    [InlineData(typeof(BoxVolume), typeof(CircleVolume))]
    [InlineData(typeof(Body), typeof(AnimationMachine))]
    public void A_part_is_never_copied_onto_one_of_another_class(Type from, Type to)
    {
        var source = (Component)RuntimeHelpers.GetUninitializedObject(from);
        var target = (Component)RuntimeHelpers.GetUninitializedObject(to);

        Assert.Throws<ArgumentException>(() => FieldCopier.Copy(source, target));
    }

    [Fact]
    public void A_part_whose_class_has_no_copier_cannot_be_copied()
    {
        var source = new Tally<int>();
        source.Note(4);

        Assert.False(FieldCopier.CanCopy(typeof(Tally<int>)));
        Assert.Throws<InvalidOperationException>(() => FieldCopier.Copy(source, new Tally<int>()));
    }
}
