using System;
using System.Collections.Immutable;
using System.IO;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Limelight.Checks;

/// <summary>
/// Keeps two habits that no stock rule keeps: lines no longer than .editorconfig's <c>max_line_length</c>, and every
/// type in its folder's namespace (the project's root namespace followed by the folders), unless its namespace was
/// given to it from outside, as the names in the project's <c>GivenNamespaces</c> are. A folder named after a partial
/// type holds that type's parts, in the type's own namespace.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class HouseRules : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor LongLine = new(
        "LL0001", "Line too long", "This line is {0} characters long; .editorconfig allows {1}",
        "Layout", DiagnosticSeverity.Warning, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor NamespaceOffFolder = new(
        "LL0002", "Namespace does not follow the folder",
        "'{0}' is in {1}; a type takes its folder's namespace, '{2}', unless its namespace was given (GivenNamespaces: {3})",
        "Naming", DiagnosticSeverity.Warning, isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = [LongLine, NamespaceOffFolder];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxTreeAction(CheckLines);
        context.RegisterSyntaxTreeAction(CheckNamespace);
    }

    static void CheckLines(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree);
        if (!options.TryGetValue("max_line_length", out var setting) || !int.TryParse(setting, out var longest)) return;

        var text = context.Tree.GetText(context.CancellationToken);
        foreach (var line in text.Lines)
        {
            if (line.Span.Length <= longest) continue;
            var location = Location.Create(context.Tree, line.Span);
            context.ReportDiagnostic(Diagnostic.Create(LongLine, location, line.Span.Length, longest));
        }
    }

    static void CheckNamespace(SyntaxTreeAnalysisContext context)
    {
        var global = context.Options.AnalyzerConfigOptionsProvider.GlobalOptions;
        if (!global.TryGetValue("build_property.RootNamespace", out var root) || root.Length == 0) return;
        if (!global.TryGetValue("build_property.ProjectDir", out var projectDir) || projectDir.Length == 0) return;
        global.TryGetValue("build_property.GivenNamespaces", out var givenSetting);
        var given = (givenSetting ?? "").Split([';', ','], StringSplitOptions.RemoveEmptyEntries).Select(n => n.Trim()).ToArray();

        // A file shared from outside the project (the tests' common fixtures) belongs to the folder that keeps it.
        var path = Path.GetFullPath(context.Tree.FilePath);
        var project = Path.GetFullPath(projectDir);
        if (!path.StartsWith(project, StringComparison.Ordinal)) return;

        var folders = Path.GetDirectoryName(path.Substring(project.Length))!
            .Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
        var unit = (CompilationUnitSyntax)context.Tree.GetRoot(context.CancellationToken);
        var types = unit.DescendantNodes(node => node is CompilationUnitSyntax or BaseNamespaceDeclarationSyntax)
            .OfType<MemberDeclarationSyntax>().ToList();

        // A folder named after a type holds that type's parts, in the type's own namespace.
        var holdsParts = folders.Length > 0 && types.OfType<TypeDeclarationSyntax>()
            .Any(type => type.Identifier.Text == folders[folders.Length - 1] && type.Modifiers.Any(m => m.Text == "partial"));
        var expected = string.Join(".", new[] { root }.Concat(holdsParts ? folders.Take(folders.Length - 1) : folders));

        foreach (var type in types)
        {
            var identifier = type switch
            {
                BaseTypeDeclarationSyntax declared => declared.Identifier,
                DelegateDeclarationSyntax declared => declared.Identifier,
                _ => default,
            };
            if (identifier == default) continue;
            var name = (type.Parent as BaseNamespaceDeclarationSyntax)?.Name.ToString();
            if (name == expected || name is not null && given.Any(g => name == g || name.StartsWith(g + ".", StringComparison.Ordinal)))
                continue;
            var where = name is null ? "no namespace" : $"'{name}'";
            context.ReportDiagnostic(Diagnostic.Create(
                NamespaceOffFolder, identifier.GetLocation(), identifier.Text, where, expected, givenSetting ?? ""));
        }
    }
}
