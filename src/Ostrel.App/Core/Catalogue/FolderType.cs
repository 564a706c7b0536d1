/*
 * Classifies folders; SimpleFolder comes first and so is the default.
 */
namespace Ostrel.App.Core;

public enum FolderType { SimpleFolder, MetaFolder, CollectionFolder }
