using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Motor.Generators;

/// <summary>
/// Writes, for every component class of the compilation, a method that copies the instance fields the
/// class declares itself (those marked <c>[KeptByCopy]</c> left out) from one instance onto another,
/// and signs it in with the engine when the assembly loads. The engine copies a component by calling
/// the copier of each class of its chain, so a class needs none of the private fields of a base class
/// in another assembly, which the compiler does not see.
/// </summary>
/// <remarks>
/// A partial top-level class gets its copier written inside it, where its private fields are assigned
/// by name (faster to start in a precompiled build than an accessor, which the runtime makes on first use).
/// Left without a copier (so their templates are cloned, never refilled): generic classes and classes
/// inside generic ones; a class nested deeper than one level; a nested class no code outside its
/// container may name, when that container is not a partial top-level class; a class with a field whose
/// type the copier's code may not name.
/// </remarks>
[Generator(LanguageNames.CSharp)]
public sealed class ComponentCopierGenerator : IIncrementalGenerator
{
    private const string ComponentName = "Motor.Core.Component";
    private const string KeptName = "Motor.Core.KeptByCopyAttribute";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var classes = context.SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is ClassDeclarationSyntax declaration
                    && (declaration.BaseList != null || declaration.Identifier.ValueText == "Component"),
                static (syntax, _) => Describe((ClassDeclarationSyntax)syntax.Node, syntax.SemanticModel))
            .Where(static copied => copied != null)
            .Select(static (copied, _) => copied!)
            .Collect();
        context.RegisterSourceOutput(classes, static (output, found) =>
        {
            if (found.IsEmpty) return;
            var distinct = found.Distinct().OrderBy(static c => c.MetadataName, System.StringComparer.Ordinal).ToImmutableArray();
            output.AddSource("ComponentCopiers.g.cs", CopierSource.Write(distinct));
        });
    }

    private static CopiedClass? Describe(ClassDeclarationSyntax declaration, SemanticModel model)
    {
        if (model.GetDeclaredSymbol(declaration) is not { } type || !IsComponent(type)) return null;
        if (IsGeneric(type)) return null;
        var compilation = model.Compilation;
        ISymbol within;
        CopierHost host;
        if (type.ContainingType == null && IsPartial(type))
        {
            within = type;
            host = HostIn(type);
        }
        else if (compilation.IsSymbolAccessibleWithin(type, compilation.Assembly))
        {
            within = compilation.Assembly;
            host = CopierHost.Assembly;
        }
        else if (type.ContainingType is { ContainingType: null } container && IsPartial(container))
        {
            within = container;
            host = HostIn(container);
        }
        else
        {
            return null;
        }

        var fields = ImmutableArray.CreateBuilder<CopiedField>();
        foreach (var member in type.GetMembers())
        {
            if (member is IEventSymbol { IsStatic: false, IsAbstract: false } handlers && IsFieldLike(handlers, compilation, out var kept))
            {
                // The compiler does not list a field-like event's backing field; it has the event's name.
                if (kept) continue;
                if (!compilation.IsSymbolAccessibleWithin(handlers.Type, within)) return null;
                var access = SymbolEqualityComparer.Default.Equals(within, type) ? FieldAccess.Name : FieldAccess.Accessor;
                fields.Add(new CopiedField(handlers.Name, handlers.Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat), access));
                continue;
            }
            if (member is not IFieldSymbol { IsStatic: false, IsConst: false } field || IsKept(field)) continue;
            if (!compilation.IsSymbolAccessibleWithin(field.Type, within)) return null;
            var fieldType = field.Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            if (field.AssociatedSymbol is IPropertySymbol property && IsPlainAutoProperty(property, compilation, within, type))
                fields.Add(new CopiedField(property.Name, fieldType, FieldAccess.Name));
            else if (field.IsImplicitlyDeclared || !compilation.IsSymbolAccessibleWithin(field, within, type))
                fields.Add(new CopiedField(field.Name, fieldType, FieldAccess.Accessor));
            else
                fields.Add(new CopiedField(field.Name, fieldType, field.IsReadOnly ? FieldAccess.ReadOnly : FieldAccess.Name));
        }
        return new CopiedClass(
            type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat),
            type.ToDisplayString(),
            host,
            new EquatableArray<CopiedField>(fields.ToImmutable()));
    }

    /// <summary>
    /// A property whose get and set do nothing but read and write its backing field, and that no
    /// subclass overrides: assigning it is assigning that field.
    /// </summary>
    private static bool IsPlainAutoProperty(IPropertySymbol property, Compilation compilation, ISymbol within, ITypeSymbol through) =>
        property is { IsIndexer: false, IsVirtual: false, IsOverride: false, IsAbstract: false, IsStatic: false, ExplicitInterfaceImplementations.IsEmpty: true }
        && property.GetMethod is { } get && IsBare(get)
        && property.SetMethod is { IsInitOnly: false } set && IsBare(set)
        && compilation.IsSymbolAccessibleWithin(get, within, through)
        && compilation.IsSymbolAccessibleWithin(set, within, through);

    private static bool IsBare(IMethodSymbol accessor) =>
        accessor.DeclaringSyntaxReferences.Length == 1
        && accessor.DeclaringSyntaxReferences[0].GetSyntax() is AccessorDeclarationSyntax { Body: null, ExpressionBody: null };

    private static CopierHost HostIn(INamedTypeSymbol type) => new(
        type.ContainingNamespace.IsGlobalNamespace ? "" : type.ContainingNamespace.ToDisplayString(),
        type.Name,
        type.IsRecord ? "record" : "class");

    private static bool IsComponent(INamedTypeSymbol type)
    {
        if (type.TypeKind != TypeKind.Class) return false;
        for (var level = type; level != null; level = level.BaseType)
            if (level.ToDisplayString() == ComponentName) return true;
        return false;
    }

    private static bool IsGeneric(INamedTypeSymbol type)
    {
        for (var level = type; level != null; level = level.ContainingType)
            if (level.IsGenericType) return true;
        return false;
    }

    private static bool IsPartial(INamedTypeSymbol type) =>
        !type.IsGenericType && type.DeclaringSyntaxReferences.All(static reference =>
            reference.GetSyntax() is TypeDeclarationSyntax { } declaration
            && declaration.Modifiers.Any(static modifier => modifier.IsKind(SyntaxKind.PartialKeyword)));

    /// <summary>An event declared as a field (no add and remove of its own), and whether that field is marked kept.</summary>
    private static bool IsFieldLike(IEventSymbol handlers, Compilation compilation, out bool kept)
    {
        kept = false;
        if (handlers.DeclaringSyntaxReferences.Length != 1
            || handlers.DeclaringSyntaxReferences[0].GetSyntax() is not VariableDeclaratorSyntax { Parent.Parent: EventFieldDeclarationSyntax declaration })
            return false;
        var model = compilation.GetSemanticModel(declaration.SyntaxTree);
        kept = declaration.AttributeLists
            .Where(static list => list.Target?.Identifier.IsKind(SyntaxKind.FieldKeyword) == true)
            .SelectMany(static list => list.Attributes)
            .Any(attribute => model.GetSymbolInfo(attribute).Symbol?.ContainingType.ToDisplayString() == KeptName);
        return true;
    }

    private static bool IsKept(IFieldSymbol field) =>
        field.GetAttributes().Any(static attribute => attribute.AttributeClass?.ToDisplayString() == KeptName);
}
