/*
 * Reads a compiled assembly's metadata and IL without loading it, and returns pairs of type names
 * in which the first uses the second. Of hands each type definition to Walk, which goes through
 * its declaration, members and method bodies. Walk passes tokens and signatures to Signatures,
 * which reduces them to the outermost types defined in this assembly; those from elsewhere become
 * empty lists. The names are plain strings, so the result stays usable after the file is closed.
 * Method bodies are decoded with a table of operand kinds built once from OpCodes.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Ostrel.App.Tests.Architecture;

/// <summary>
/// Which of an assembly's own types use which, read from its metadata: base types, interfaces, attributes, the
/// signatures of fields, methods, properties and events, generic constraints, locals, and every type, method or field
/// that a method body names. A nested type (a closure, an iterator) counts as the type that declares it.
/// </summary>
/// <remarks>
/// Constants and <c>nameof</c> leave nothing in the compiled code, so a use that consists only of them is not seen.
/// </remarks>
internal static class TypeUses
{
    private static readonly ImmutableArray<OperandType> Operands = ReadOperandTypes();

    /// <summary>One use: a type of the assembly names another, with the full names of both outermost types.</summary>
    public readonly record struct Use(string From, string To);

    public static IReadOnlySet<Use> Of(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var walk = new Walk(reader, pe);
        foreach (var type in reader.TypeDefinitions)
        {
            walk.Type(type);
        }

        return walk.Uses;
    }

    /// <summary>
    /// Collects the uses of one type after another. The field from names the type being walked and
    /// is what Add records as the user, so Type has to set it before anything is added.
    /// </summary>
    private sealed class Walk(MetadataReader reader, PEReader pe)
    {
        private readonly Signatures signatures = new(reader);
        private string from = "";

        public HashSet<Use> Uses { get; } = [];

        public void Type(TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            // Nested types have definitions of their own and are walked too, but NameOf gives the
            // outermost type, so what a closure uses is booked on the type around it.
            from = signatures.NameOf(handle);
            // An interface has no base type; the nil handle comes back from TypesOf as an empty
            // list.
            AddEntity(type.BaseType);
            foreach (var implementation in type.GetInterfaceImplementations())
            {
                AddEntity(reader.GetInterfaceImplementation(implementation).Interface);
            }

            AddAttributes(type.GetCustomAttributes());
            AddConstraints(type.GetGenericParameters());
            foreach (var field in type.GetFields())
            {
                var definition = reader.GetFieldDefinition(field);
                Add(definition.DecodeSignature(signatures, null));
                AddAttributes(definition.GetCustomAttributes());
            }

            foreach (var property in type.GetProperties())
            {
                // Only the attributes are needed here: the property's type appears in the
                // signatures of its accessors, which are among the methods below.
                AddAttributes(reader.GetPropertyDefinition(property).GetCustomAttributes());
            }

            foreach (var @event in type.GetEvents())
            {
                AddEntity(reader.GetEventDefinition(@event).Type);
            }

            foreach (var method in type.GetMethods())
            {
                Method(reader.GetMethodDefinition(method));
            }
        }

        private void Method(MethodDefinition method)
        {
            var signature = method.DecodeSignature(signatures, null);
            Add(signature.ReturnType);
            foreach (var parameter in signature.ParameterTypes)
            {
                Add(parameter);
            }

            AddAttributes(method.GetCustomAttributes());
            AddConstraints(method.GetGenericParameters());
            // Abstract and interface methods without a body have the address 0, and there is no IL
            // to read.
            if (method.RelativeVirtualAddress == 0)
            {
                return;
            }

            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
            {
                foreach (var local in reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(signatures, null))
                {
                    Add(local);
                }
            }

            Body(body.GetILReader());
        }

        /// <summary>
        /// Steps through the IL one instruction at a time. The operand has to be consumed to its
        /// exact length, even when it is of no interest, or the next byte read as an opcode would
        /// come from the middle of an operand.
        /// </summary>
        private void Body(BlobReader il)
        {
            while (il.RemainingBytes > 0)
            {
                int code = il.ReadByte();
                // 0xFE announces a two-byte opcode. The bytes FE 01 become 0x101, which is where
                // ReadOperandTypes files that instruction.
                if (code == 0xFE)
                {
                    code = 0x100 | il.ReadByte();
                }

                switch (Operands[code])
                {
                    // These operands are four-byte metadata tokens for a type, a field, a method
                    // or a signature, the only ones that can name a type. Opcodes without an
                    // operand match no case and move on by themselves.
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok
                        or OperandType.InlineSig:
                        AddEntity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        // The count comes first, then one four-byte target for each branch: with 3
                        // branches, 12 bytes follow the count.
                        var branches = il.ReadInt32();
                        il.Offset += 4 * branches;
                        break;
                    // A string operand is a token as well, but it points to the text of a literal
                    // and not to an entity, so it is skipped with the plain numbers and jump
                    // targets.
                    case OperandType.InlineBrTarget or OperandType.InlineI or OperandType.InlineString
                        or OperandType.ShortInlineR:
                        il.Offset += 4;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        il.Offset += 8;
                        break;
                    case OperandType.InlineVar:
                        il.Offset += 2;
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        il.Offset += 1;
                        break;
                }
            }
        }

        private void AddAttributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes)
            {
                // An attribute is stored with the constructor it calls, and the constructor's
                // declaring type is the attribute's type.
                AddEntity(reader.GetCustomAttribute(attribute).Constructor);
            }
        }

        private void AddConstraints(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters)
            {
                foreach (var constraint in reader.GetGenericParameter(parameter).GetConstraints())
                {
                    AddEntity(reader.GetGenericParameterConstraint(constraint).Type);
                }
            }
        }

        private void AddEntity(EntityHandle handle) => Add(signatures.TypesOf(handle));

        private void Add(ImmutableArray<string> types)
        {
            foreach (var to in types)
            {
                // A type's use of itself, or of a type nested in the same outermost one, is not a
                // use between types. The set takes care of repeats.
                if (to != from)
                {
                    Uses.Add(new Use(from, to));
                }
            }
        }
    }

    /// <summary>Decodes signatures into the assembly's own outermost types that they mention.</summary>
    private sealed class Signatures(MetadataReader reader) : ISignatureTypeProvider<ImmutableArray<string>, object?>
    {
        /// <summary>
        /// The same types are named again and again in signatures and bodies, so each handle is
        /// resolved once.
        /// </summary>
        private readonly Dictionary<TypeDefinitionHandle, string> names = [];

        public string NameOf(TypeDefinitionHandle handle)
        {
            if (names.TryGetValue(handle, out var known))
            {
                return known;
            }

            var type = reader.GetTypeDefinition(handle);
            var declaring = type.GetDeclaringType();
            // A nested type takes the name of its declaring type, and the recursion goes on to the
            // outermost. TrimStart removes the dot left in front when a type has no namespace.
            var name = declaring.IsNil
                ? $"{reader.GetString(type.Namespace)}.{reader.GetString(type.Name)}".TrimStart('.')
                : NameOf(declaring);
            names[handle] = name;
            return name;
        }

        /// <summary>
        /// Nil is sorted out first, as there is no row to read behind such a handle. A type
        /// reference falls to the last case: it stands for a type of another assembly and is not
        /// counted.
        /// </summary>
        public ImmutableArray<string> TypesOf(EntityHandle handle) => handle.IsNil ? [] : handle.Kind switch
        {
            HandleKind.TypeDefinition => [NameOf((TypeDefinitionHandle)handle)],
            HandleKind.TypeSpecification => reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null),
            HandleKind.MethodDefinition => OfMethod(reader.GetMethodDefinition((MethodDefinitionHandle)handle)),
            HandleKind.FieldDefinition => [NameOf(reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType())],
            HandleKind.MemberReference => OfMember(reader.GetMemberReference((MemberReferenceHandle)handle)),
            HandleKind.MethodSpecification => OfMethodSpecification(reader.GetMethodSpecification((MethodSpecificationHandle)handle)),
            HandleKind.StandaloneSignature => OfStandalone(reader.GetStandaloneSignature((StandaloneSignatureHandle)handle)),
            _ => [],
        };

        /// <summary>
        /// A call counts as a use of the declaring type only; the types in the method's signature
        /// are recorded for that type when its own methods are walked.
        /// </summary>
        private ImmutableArray<string> OfMethod(MethodDefinition method) => [NameOf(method.GetDeclaringType())];

        // A member of another assembly's generic type may still be instantiated over this one's types, and its
        // signature may name them too.
        private ImmutableArray<string> OfMember(MemberReference member)
        {
            // For a call on a List<X> the parent is a type specification, which yields X although
            // List itself yields nothing. The kind then decides how the signature is read, as
            // field and method signatures are encoded differently.
            var types = TypesOf(member.Parent);
            return member.GetKind() == MemberReferenceKind.Field
                ? types.AddRange(member.DecodeFieldSignature(this, null))
                : types.AddRange(Flatten(member.DecodeMethodSignature(this, null)));
        }

        /// <summary>
        /// In a call such as M&lt;X&gt;() the type argument stands in the specification and not in
        /// the method it refers to, so both are gathered.
        /// </summary>
        private ImmutableArray<string> OfMethodSpecification(MethodSpecification method) =>
            TypesOf(method.Method).AddRange(method.DecodeSignature(this, null).SelectMany(type => type));

        /// <summary>
        /// Such a signature holds either the shape of an indirect call or a list of locals, and its
        /// kind says which decoder fits.
        /// </summary>
        private ImmutableArray<string> OfStandalone(StandaloneSignature signature) =>
            signature.GetKind() == StandaloneSignatureKind.Method
                ? Flatten(signature.DecodeMethodSignature(this, null))
                : [.. signature.DecodeLocalSignature(this, null).SelectMany(type => type)];

        private static ImmutableArray<string> Flatten(MethodSignature<ImmutableArray<string>> signature) =>
            signature.ReturnType.AddRange(signature.ParameterTypes.SelectMany(type => type));

        public ImmutableArray<string> GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte __) =>
            [NameOf(handle)];

        /// <summary>
        /// This is what confines the result to the assembly's own types, wherever in a signature
        /// the reference appears.
        /// </summary>
        public ImmutableArray<string> GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte __) => [];

        public ImmutableArray<string> GetTypeFromSpecification(MetadataReader _, object? context,
            TypeSpecificationHandle handle, byte __) => TypesOf(handle);

        /// <summary>
        /// A Dictionary&lt;string, X[]&gt; gives nothing for the dictionary and for string, and X
        /// for the array, so the whole comes to X.
        /// </summary>
        public ImmutableArray<string> GetGenericInstantiation(ImmutableArray<string> generic,
            ImmutableArray<ImmutableArray<string>> arguments) => generic.AddRange(arguments.SelectMany(type => type));

        public ImmutableArray<string> GetFunctionPointerType(MethodSignature<ImmutableArray<string>> signature) =>
            Flatten(signature);

        /// <summary>
        /// The modifier is a marker that the compiler attaches to a type; only the type that it
        /// marks is kept.
        /// </summary>
        public ImmutableArray<string> GetModifiedType(ImmutableArray<string> modifier, ImmutableArray<string> unmodified,
            bool isRequired) => unmodified;

        public ImmutableArray<string> GetArrayType(ImmutableArray<string> element, ArrayShape shape) => element;

        public ImmutableArray<string> GetSZArrayType(ImmutableArray<string> element) => element;

        public ImmutableArray<string> GetByReferenceType(ImmutableArray<string> element) => element;

        public ImmutableArray<string> GetPointerType(ImmutableArray<string> element) => element;

        public ImmutableArray<string> GetPinnedType(ImmutableArray<string> element) => element;

        public ImmutableArray<string> GetPrimitiveType(PrimitiveTypeCode typeCode) => [];

        /// <summary>
        /// A type parameter names no type by itself. Its constraints are read by AddConstraints,
        /// and its arguments appear where the generic is instantiated.
        /// </summary>
        public ImmutableArray<string> GetGenericMethodParameter(object? context, int index) => [];

        public ImmutableArray<string> GetGenericTypeParameter(object? context, int index) => [];
    }

    // The operand of every opcode, indexed by its one-byte value, or by 0x100 plus the second byte of a two-byte one.
    private static ImmutableArray<OperandType> ReadOperandTypes()
    {
        // Two halves of 256 entries: one-byte opcodes below 0x100 and two-byte ones from there on.
        var operands = new OperandType[0x200];
        // The zero value of OperandType is InlineBrTarget, so an unfilled entry would make Body
        // skip four bytes. InlineNone skips nothing.
        Array.Fill(operands, OperandType.InlineNone);
        foreach (var field in typeof(OpCodes).GetFields())
        {
            if (field.GetValue(null) is OpCode code)
            {
                // The Value of a two-byte opcode includes the 0xFE prefix and is negative as a
                // short. The mask keeps the second byte, so 0xFE01 lands at 0x101, the index that
                // Body computes.
                operands[code.Size == 1 ? code.Value : 0x100 | (code.Value & 0xFF)] = code.OperandType;
            }
        }

        return [.. operands];
    }
}
