/*
 * Walks an assembly's metadata and method bodies as data, without running its code. Read visits
 * the type definitions one at a time, lets a Collector fill its Found set, and reduces user and
 * used alike to top-level names. The Collector sends metadata handles through Entity and decodes
 * signatures with itself as the provider, so that the callbacks fill Found while the decoded
 * values are thrown away. Attribute arguments go through AttributeTypes, which writes types as
 * names and finds the definitions for those names again, with EnumField telling it how an enum is
 * stored.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Fivefold.Client.Tests.Architecture;

/// <summary>
/// Reads a compiled assembly and says which of its own top-level types each of its top-level types names: in base
/// types, interfaces, attributes (wherever they stand, with the types and enums of their arguments), fields, events,
/// signatures, locals and the tokens of method bodies. A nested type, a lambda's closure or an iterator's state machine
/// counts as the type that declares it.
/// </summary>
static class TypeReferences
{
    /// <summary>Pairs of full names, using type first, of types in namespaces under <paramref name="scope"/>.</summary>
    public static IReadOnlySet<(string User, string Used)> Read(string assemblyPath, string scope)
    {
        // Metadata and method bodies are read through these two while the walk runs, so it must
        // finish before they are disposed; the result holds only strings.
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var metadata = pe.GetMetadataReader();
        var pairs = new HashSet<(string, string)>();
        var collector = new Collector(pe, metadata);

        // Nested types have entries of their own in this list. That is how closures and state
        // machines are reached without descending from their declarers.
        foreach (var handle in metadata.TypeDefinitions)
        {
            var user = TopLevelName(metadata, handle);
            if (!InScope(user, scope))
                continue;
            // The set is shared by the whole walk; uncleared, the finds of one type would be
            // charged to the next.
            collector.Found.Clear();
            collector.Type(handle);
            foreach (var used in collector.Found)
            {
                var usedName = TopLevelName(metadata, used);
                // A type that uses itself or its own nested types makes no pair. Generic and plain
                // types of the same name also count as one, since TopLevelName cuts the arity.
                if (usedName != user && InScope(usedName, scope))
                    pairs.Add((user, usedName));
            }
        }
        return pairs;
    }

    /// <summary>
    /// The added dot keeps a scope of "A.B" from taking in "A.Bc.X".
    /// </summary>
    static bool InScope(string name, string scope) => name.StartsWith(scope + ".", StringComparison.Ordinal);

    static string TopLevelName(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        // The namespace is recorded on the outermost type only, so the climb has to come before it
        // is read.
        while (type.IsNested)
            type = metadata.GetTypeDefinition(type.GetDeclaringType());
        var name = metadata.GetString(type.Name);
        // Metadata writes a generic type with its number of parameters, as in Pair`2, which is cut
        // to Pair.
        var tick = name.IndexOf('`');
        return metadata.GetString(type.Namespace) + "." + (tick < 0 ? name : name[..tick]);
    }

    /// <summary>Gathers the type definitions that one type definition names.</summary>
    sealed class Collector(PEReader pe, MetadataReader metadata) : ISignatureTypeProvider<int, object?>
    {
        readonly AttributeTypes arguments = new(metadata);

        /// <summary>
        /// Maps each opcode to the kind of its operand, which tells Instructions how many bytes to
        /// step over. The keys are shorts, so two-byte opcodes are negative: 0xFE01 is stored as
        /// -511.
        /// </summary>
        static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value, code => code.OperandType);

        /// <summary>
        /// Holds raw finds, nested types and the visited type itself among them; Read sorts these
        /// out.
        /// </summary>
        public readonly HashSet<TypeDefinitionHandle> Found = [];

        public void Type(TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            // An interface has no base type and gives a nil handle, which Entity ignores.
            Entity(type.BaseType);
            foreach (var implemented in type.GetInterfaceImplementations())
                Entity(metadata.GetInterfaceImplementation(implemented).Interface);
            Attributes(type.GetCustomAttributes());
            foreach (var parameter in type.GetGenericParameters())
                Constraints(parameter);
            foreach (var fieldHandle in type.GetFields())
            {
                var field = metadata.GetFieldDefinition(fieldHandle);
                // The decoded value is of no use; decoding calls GetTypeFromDefinition for the
                // types of this assembly in the signature, and that call records them.
                field.DecodeSignature(this, null);
                Attributes(field.GetCustomAttributes());
            }
            foreach (var methodHandle in type.GetMethods())
                Method(metadata.GetMethodDefinition(methodHandle));
            // A property's type is already named by the signatures of its accessors, which are
            // methods, so only the attributes are left to read.
            foreach (var propertyHandle in type.GetProperties())
                Attributes(metadata.GetPropertyDefinition(propertyHandle).GetCustomAttributes());
            foreach (var eventHandle in type.GetEvents())
            {
                var declared = metadata.GetEventDefinition(eventHandle);
                Entity(declared.Type);
                Attributes(declared.GetCustomAttributes());
            }
        }

        void Method(MethodDefinition method)
        {
            method.DecodeSignature(this, null);
            Attributes(method.GetCustomAttributes());
            foreach (var parameter in method.GetGenericParameters())
                Constraints(parameter);
            foreach (var parameter in method.GetParameters())
                Attributes(metadata.GetParameter(parameter).GetCustomAttributes());
            // An address of zero means that there is no body to read, as with abstract methods.
            if (method.RelativeVirtualAddress == 0)
                return;
            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
                metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            // Only a catch clause carries a type; for a finally block the handle is nil and Entity
            // skips it.
            foreach (var region in body.ExceptionRegions)
                Entity(region.CatchType);
            Instructions(body.GetILReader());
        }

        /// <summary>
        /// Instructions have no separators, so each operand must be stepped over by its exact size.
        /// One wrong step and operand bytes would be read as opcodes.
        /// </summary>
        void Instructions(BlobReader il)
        {
            while (il.RemainingBytes > 0)
            {
                short code = il.ReadByte();
                // 0xFE announces a two-byte opcode. The bytes FE 01 combine to 0xFE01, which is
                // too large for a short and wraps to -511, the key used in Operands.
                if (code == 0xFE)
                    code = unchecked((short)(0xFE00 | il.ReadByte()));
                switch (Operands[code])
                {
                    // These four kinds carry a metadata token that can lead to a type, a method or
                    // a field; Entity finds out which.
                    case OperandType.InlineMethod:
                    case OperandType.InlineField:
                    case OperandType.InlineType:
                    case OperandType.InlineTok:
                        Entity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        // A switch holds a count and then that many four-byte targets: with 3
                        // targets, 4 bytes are read and 12 skipped.
                        var targets = il.ReadInt32();
                        il.Offset += 4 * targets;
                        break;
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        il.Offset += 1;
                        break;
                    case OperandType.InlineVar:
                        il.Offset += 2;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        il.Offset += 8;
                        break;
                    // The remaining kinds, such as long branches, 32-bit numbers and string
                    // tokens, take four bytes each.
                    default:
                        il.Offset += 4;
                        break;
                }
            }
        }

        /// <summary>An attribute names its type, and the types and enums of its arguments (a <c>typeof</c> is a name there).</summary>
        void Attributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var handle in attributes)
            {
                var attribute = metadata.GetCustomAttribute(handle);
                // The token names the constructor, and Entity gets from it to the attribute's
                // type, whether defined here or elsewhere.
                Entity(attribute.Constructor);
                var value = attribute.DecodeValue(arguments);
                foreach (var argument in value.FixedArguments)
                    Argument(argument);
                // Properties and fields set by name are repacked as plain arguments, so that both
                // sorts take the same path.
                foreach (var argument in value.NamedArguments)
                    Argument(new(argument.Type, argument.Value));
            }
        }

        /// <summary>
        /// The argument's type is recorded first, which is how an enum gets found. A string value
        /// counts as a type name only if the argument was declared as a type, so ordinary text is
        /// not looked up. An array holds further arguments, each handled the same way.
        /// </summary>
        void Argument(CustomAttributeTypedArgument<string> argument)
        {
            Named(argument.Type);
            if (argument.Value is string name && arguments.IsSystemType(argument.Type))
                Named(name);
            else if (argument.Value is ImmutableArray<CustomAttributeTypedArgument<string>> elements)
                foreach (var element in elements)
                    Argument(element);
        }

        /// <summary>A serialized name holds the names of its type arguments in brackets, each with its assembly.</summary>
        void Named(string serializedName)
        {
            // "Outer[[N.Held[], Lib]]" splits into "Outer", "N.Held", "Lib" and empty pieces. The
            // pieces are looked up among this assembly's definitions, and those that match none
            // are dropped.
            var parts = serializedName.Split(['[', ']', ','], StringSplitOptions.TrimEntries);
            foreach (var part in parts)
                if (arguments.Definition(part) is { } handle)
                    Found.Add(handle);
        }

        void Constraints(GenericParameterHandle handle)
        {
            var parameter = metadata.GetGenericParameter(handle);
            Attributes(parameter.GetCustomAttributes());
            foreach (var constraint in parameter.GetConstraints())
                Entity(metadata.GetGenericParameterConstraint(constraint).Type);
        }

        /// <summary>
        /// Leads a token of whichever kind to the type definitions behind it. References to types
        /// of other assemblies have no case and fall through, since only this assembly's own types
        /// are wanted.
        /// </summary>
        void Entity(EntityHandle handle)
        {
            if (handle.IsNil)
                return;
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    Found.Add((TypeDefinitionHandle)handle);
                    break;
                // Constructed types such as arrays and generic instances are stored as signatures;
                // decoding one records the types inside it.
                case HandleKind.TypeSpecification:
                    metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                // A method of this assembly counts as a use of its declaring type; the types in
                // its signature are not followed from the call.
                case HandleKind.MethodDefinition:
                    Found.Add(metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.FieldDefinition:
                    Found.Add(metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                // For Array.Empty<Held>() the method leads to Array, and the instantiation's own
                // signature holds Held.
                case HandleKind.MethodSpecification:
                    var instantiation = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Entity(instantiation.Method);
                    instantiation.DecodeSignature(this, null);
                    break;
                // Stands for a member of another assembly or of a constructed generic type. The
                // parent can therefore be something like List<Held>, which Entity decodes in turn.
                case HandleKind.MemberReference:
                    var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                    Entity(member.Parent);
                    // Field and method signatures have different layouts, so the kind must be
                    // known before one is decoded.
                    if (member.GetKind() == MemberReferenceKind.Method)
                        member.DecodeMethodSignature(this, null);
                    else
                        member.DecodeFieldSignature(this, null);
                    break;
            }
        }

        /// <summary>
        /// This is where signatures feed Found. The 0 is only a filler for the decoder, and nothing
        /// reads it.
        /// </summary>
        public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            Found.Add(handle);
            return 0;
        }

        public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;

        public int GetTypeFromSpecification(
            MetadataReader reader,
            object? genericContext,
            TypeSpecificationHandle handle,
            byte rawTypeKind
        ) => reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        /// <summary>
        /// The compound forms below have nothing to add: the decoder has visited their parts before
        /// it calls them, so for Held[] the element type is already in Found.
        /// </summary>
        public int GetArrayType(int elementType, ArrayShape shape) => 0;

        public int GetByReferenceType(int elementType) => 0;

        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;

        public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;

        public int GetGenericMethodParameter(object? genericContext, int index) => 0;

        public int GetGenericTypeParameter(object? genericContext, int index) => 0;

        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;

        public int GetPinnedType(int elementType) => 0;

        public int GetPointerType(int elementType) => 0;

        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;

        public int GetSZArrayType(int elementType) => 0;
    }

    /// <summary>
    /// Names the types in an attribute's arguments as the attribute blob writes them ("Namespace.Outer+Inner"), so that
    /// those defined here can be found again.
    /// </summary>
    sealed class AttributeTypes(MetadataReader metadata) : ICustomAttributeTypeProvider<string>
    {
        /// <summary>
        /// Has to equal the name that GetTypeFromReference builds for Type, because IsSystemType
        /// recognises a type parameter of an attribute's constructor by this text.
        /// </summary>
        const string SystemType = "System.Type";

        /// <summary>
        /// Keyed by the full name with nesting and arity, unlike the shortened names of
        /// TopLevelName, since attribute arguments spell types out that way. ToDictionary throws if
        /// two definitions share a name.
        /// </summary>
        readonly Dictionary<string, TypeDefinitionHandle> definitions = metadata.TypeDefinitions.ToDictionary(handle =>
            Name(metadata, handle)
        );

        public TypeDefinitionHandle? Definition(string name) =>
            definitions.TryGetValue(name, out var handle) ? handle : null;

        static string Name(MetadataReader metadata, TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            var name = metadata.GetString(type.Name);
            // Only the outermost type has a namespace, so the name is built from the outside in:
            // "N.Outer", then "N.Outer+Inner".
            if (type.IsNested)
                return Name(metadata, type.GetDeclaringType()) + "+" + name;
            var space = metadata.GetString(type.Namespace);
            return space.Length == 0 ? name : space + "." + name;
        }

        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode.ToString();

        public string GetSystemType() => SystemType;

        public string GetSZArrayType(string elementType) => elementType + "[]";

        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
            Name(reader, handle);

        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var type = reader.GetTypeReference(handle);
            var name = reader.GetString(type.Name);
            // A reference to a nested type has the reference to its outer type as its scope, so
            // the recursion yields the same form as Name does.
            if (type.ResolutionScope.Kind == HandleKind.TypeReference)
                return GetTypeFromReference(reader, (TypeReferenceHandle)type.ResolutionScope, 0) + "+" + name;
            var space = reader.GetString(type.Namespace);
            return space.Length == 0 ? name : space + "." + name;
        }

        /// <summary>
        /// The name stays as written, assembly and type arguments included; the Collector takes it
        /// apart in Named.
        /// </summary>
        public string GetTypeFromSerializedName(string name) => name;

        public bool IsSystemType(string type) => type == SystemType;

        /// <summary>
        /// An enum of this assembly is read from its value field; another assembly's is taken to be an int, as the
        /// attributes that this game uses from the libraries are.
        /// </summary>
        public PrimitiveTypeCode GetUnderlyingEnumType(string type)
        {
            // The decoder asks this to learn how many bytes the enum's value takes up. A wrong
            // width would shift the reading of everything after it in the blob.
            if (Definition(type) is not { } handle)
                return PrimitiveTypeCode.Int32;
            foreach (var fieldHandle in metadata.GetTypeDefinition(handle).GetFields())
            {
                var field = metadata.GetFieldDefinition(fieldHandle);
                // An enum's constants are static fields, so the one instance field is the one that
                // stores its value.
                if ((field.Attributes & FieldAttributes.Static) == 0)
                    return field.DecodeSignature(new EnumField(), null);
            }
            throw new BadImageFormatException($"{type} has no value field");
        }
    }

    /// <summary>Reads the primitive type of an enum's value field.</summary>
    sealed class EnumField : ISignatureTypeProvider<PrimitiveTypeCode, object?>
    {
        public PrimitiveTypeCode GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode;

        /// <summary>
        /// The storage of an enum is a bare primitive, so any other shape means broken metadata and
        /// stops the read instead of yielding a guessed width.
        /// </summary>
        static PrimitiveTypeCode NotPrimitive() =>
            throw new BadImageFormatException("An enum's value is not primitive");

        public PrimitiveTypeCode GetArrayType(PrimitiveTypeCode elementType, ArrayShape shape) => NotPrimitive();

        public PrimitiveTypeCode GetByReferenceType(PrimitiveTypeCode elementType) => NotPrimitive();

        public PrimitiveTypeCode GetFunctionPointerType(MethodSignature<PrimitiveTypeCode> signature) => NotPrimitive();

        public PrimitiveTypeCode GetGenericInstantiation(
            PrimitiveTypeCode genericType,
            ImmutableArray<PrimitiveTypeCode> typeArguments
        ) => NotPrimitive();

        public PrimitiveTypeCode GetGenericMethodParameter(object? genericContext, int index) => NotPrimitive();

        public PrimitiveTypeCode GetGenericTypeParameter(object? genericContext, int index) => NotPrimitive();

        /// <summary>
        /// A modifier does not change how the value is stored, so the type beneath it is passed on.
        /// </summary>
        public PrimitiveTypeCode GetModifiedType(
            PrimitiveTypeCode modifier,
            PrimitiveTypeCode unmodifiedType,
            bool isRequired
        ) => unmodifiedType;

        public PrimitiveTypeCode GetPinnedType(PrimitiveTypeCode elementType) => NotPrimitive();

        public PrimitiveTypeCode GetPointerType(PrimitiveTypeCode elementType) => NotPrimitive();

        public PrimitiveTypeCode GetSZArrayType(PrimitiveTypeCode elementType) => NotPrimitive();

        public PrimitiveTypeCode GetTypeFromDefinition(
            MetadataReader reader,
            TypeDefinitionHandle handle,
            byte rawTypeKind
        ) => NotPrimitive();

        public PrimitiveTypeCode GetTypeFromReference(
            MetadataReader reader,
            TypeReferenceHandle handle,
            byte rawTypeKind
        ) => NotPrimitive();

        public PrimitiveTypeCode GetTypeFromSpecification(
            MetadataReader reader,
            object? genericContext,
            TypeSpecificationHandle handle,
            byte rawTypeKind
        ) => NotPrimitive();
    }
}
