/*
 * Registers one callback for the operations that can test for null: ?., ??, ??=, binary operators
 * and is patterns. Inspect picks the operand under test, strips its conversions and reports it
 * when it reads a member, local, parameter or array element whose type is, or derives from, one
 * named SceneObject. The helpers are recursive and hold no state.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Fivefold.Analyzers;

/// <summary>Refuses null tests on a stored node or component, which a destroyed one would pass.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class PresenceAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        "FF0001",
        "A null test misses destroyed objects",
        "'{0}' may be destroyed without being null; use Exists() or OrNull()",
        "Reliability",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        // Callbacks may then run in parallel, so Inspect must not write to shared fields.
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            Inspect,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment,
            OperationKind.Binary,
            OperationKind.IsPattern
        );
    }

    private static void Inspect(OperationAnalysisContext context)
    {
        // An operation that tests nothing against null gives null here, which matches none of the
        // kinds below and so ends without a report.
        var tested = Unwrapped(
            context.Operation switch
            {
                IConditionalAccessOperation access => access.Operation,
                ICoalesceOperation coalesce => coalesce.Value,
                ICoalesceAssignmentOperation assignment => assignment.Target,
                IBinaryOperation binary when IsNull(binary.RightOperand) => binary.LeftOperand,
                IIsPatternOperation test when IsNull(test.Pattern) => test.Value,
                _ => null,
            }
        );

        // What a call has just found is alive; only what was kept somewhere can have died since.
        if (
            tested
                is IMemberReferenceOperation
                    or ILocalReferenceOperation
                    or IParameterReferenceOperation
                    or IArrayElementReferenceOperation
            && IsSceneObject(tested.Type)
        )
            context.ReportDiagnostic(Diagnostic.Create(Rule, tested.Syntax.GetLocation(), tested.Syntax.ToString()));
    }

    /// <summary>
    /// For (object)node == null this reaches node itself, so the check sees its declared type and
    /// not object. Nested conversions are peeled one by one.
    /// </summary>
    private static IOperation? Unwrapped(IOperation? operation) =>
        operation is IConversionOperation conversion ? Unwrapped(conversion.Operand) : operation;

    /// <summary>
    /// "is not null" is unwrapped from negation to constant to the null literal. HasValue matters
    /// because an expression without a constant value also has a null Value.
    /// </summary>
    private static bool IsNull(IOperation operation) =>
        Unwrapped(operation) switch
        {
            INegatedPatternOperation negated => IsNull(negated.Pattern),
            IConstantPatternOperation constant => IsNull(constant.Value),
            var value => value?.ConstantValue is { HasValue: true, Value: null },
        };

    /// <summary>
    /// Climbs the base types by simple name, whatever the namespace, and answers false once the
    /// chain runs out.
    /// </summary>
    private static bool IsSceneObject(ITypeSymbol? type) =>
        type is not null && (type.Name == "SceneObject" || IsSceneObject(type.BaseType));
}
