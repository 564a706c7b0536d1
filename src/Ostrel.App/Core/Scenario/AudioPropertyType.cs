/*
 * Lists the sound types that AudioProperty parses; Unknown is the default.
 */
namespace Ostrel.App.Core;

public enum AudioPropertyType { Unknown, Background, Object, Button }
