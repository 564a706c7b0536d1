/*
 * Member names are matched with the configuration's "type" attribute; FieldLoader gives null for
 * ftUnknown and ftDateTime.
 */
namespace Ostrel.App.Core;

public enum FieldType { ftUnknown, ftInt, ftFloat, ftDateTime, ftString, ftMultiSelect }
