-- What each draw's request asked (Call.Asked), so that its guid on another pack or route is refused instead of being
-- answered with this draw. Earlier draws do not know it, and their guids are answered no more.
ALTER TABLE draws ADD COLUMN asked BLOB;
